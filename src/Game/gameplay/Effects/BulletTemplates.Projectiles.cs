/*
 * Registers the projectile kinds and builds their templates. AddProjectiles runs from the set's
 * callback and hands over one factory for each kind; each factory creates a root with its
 * controller, adds the visible parts through the shared Body and Trail helpers and stores the
 * references in the controller's fields. Models point along +Z, so meshes made upright are turned
 * a quarter about X. Rocket, grenade and sheep ball also fetch a second template for what they
 * leave behind, so ExplosiveTemplates must be able to supply it when they are built.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Bullets;

namespace Chunkshot.Game.Gameplay.Effects;

// Rockets, grenades, bolts, cats, paint balls, the sheep gun's ball, the floor shield and a boss's debris.
public static partial class BulletTemplates
{
    private static void AddProjectiles()
    {
        Set.Add(PoolItemType.BulletRocketLauncher, Rocket);
        // Kinds that share a shape differ only in the colours their lambda passes, so a change in
        // Grenade or Bolt reaches the standard and the premium kind alike.
        Set.Add(PoolItemType.BulletGrenade0, () => Grenade(Color.FromHex("#4C6B2F")));
        Set.Add(PoolItemType.BulletGrenadePremium, () => Grenade(Color.FromHex("#C9A227")));
        Set.Add(PoolItemType.BulletCrossbowBolt01, () => Bolt(Color.FromHex("#8A5A2B"), Color.FromHex("#E23D3D")));
        Set.Add(PoolItemType.BulletCrossbowPremium, () => Bolt(Color.FromHex("#C9A227"), Color.FromHex("#4DF0FF")));
        Set.Add(PoolItemType.Shield, Shield);
        Set.Add(PoolItemType.DebrisPices, Debris);
        Set.Add(PoolItemType.BulletCat, Cat);
        Set.Add(PoolItemType.BulletColorBall, ColorBall);
        Set.Add(PoolItemType.BulletSheepifier, Sheepifier);
    }

    private static GameObject Rocket()
    {
        var root = new GameObject("Rocket");
        var rocket = root.AddComponent<RocketController>();
        rocket._hasKillcam = false;
        rocket._afterDeatTime = 0.5f;
        rocket._explosivePrefab = Templates.Get(ExplosiveTemplates.RocketBlast);
        var b = new MeshBuilder();
        b.AddMesh(MeshFactory.Cylinder(0.07f, 0.5f, 8), Matrix4x4.CreateRotationX(MathF.PI / 2), Color.FromHex("#5B6770"));
        // System.Numerics applies the left matrix first, so the cone is turned towards +Z and then
        // moved forward 0.32, just past the cylinder's front end at 0.25. Swapping the factors
        // would turn the offset too and put the nose 0.32 below the body.
        b.AddMesh(MeshFactory.Cone(0.07f, 0.16f, 8), Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, 0.32f), Color.FromHex("#D9442B"));
        rocket._body = Body(root, b.ToMesh("Rocket"), CombatMaterials.Lit);
        var flame = new GameObject("Flame");
        // Parented to the body rather than the root, so the flame disappears together with the
        // rocket's mesh when the body is switched off. Its offset of -0.3 puts it just behind the
        // tail at -0.25.
        flame.Transform.SetParent(rocket._body.Transform, false);
        flame.Transform.LocalPosition = new Vector3(0, 0, -0.3f);
        var glow = flame.AddComponent<MeshRenderer>();
        glow.Mesh = MeshFactory.Sphere(0.09f, 8, 4, Color.FromHex("#FFB347"));
        glow.SharedMaterial = CombatMaterials.Unlit;
        rocket._trail = Trail(root, new Color(0.8f, 0.8f, 0.8f, 0.7f), 0.22f, 0.45f, additive: false);
        return root;
    }

    private static GameObject Grenade(Color color)
    {
        var root = new GameObject("Grenade");
        var grenade = root.AddComponent<GrenadeController>();
        grenade._hasKillcam = false;
        grenade._afterDeatTime = 0.2f;
        grenade._explosivePrefab = Templates.Get(ExplosiveTemplates.GrenadeBlast);
        grenade._body = Body(root, MeshFactory.Sphere(0.09f, 8, 5, color), CombatMaterials.Lit);
        grenade._trail = Trail(root, Color.FromHex("#D8FF9E"), 0.08f, 0.18f);
        return root;
    }

    private static GameObject Bolt(Color shaft, Color fletching)
    {
        var root = new GameObject("Bolt");
        var bolt = root.AddComponent<BoltController>();
        bolt._hitEffect = PoolItemType.BulletHit;
        bolt._destroyOnCharacterHit = false;
        bolt._afterDeatTime = 1.6f;
        var b = new MeshBuilder();
        // Centred at -0.25 with length 0.6, the shaft runs from -0.55 to 0.05. The root therefore
        // sits near the front of the bolt, and nearly all of its length trails behind the root's
        // position.
        b.AddMesh(MeshFactory.Box(new Vector3(0.025f, 0.025f, 0.6f)), Matrix4x4.CreateTranslation(0, 0, -0.25f), shaft);
        b.AddMesh(MeshFactory.Box(new Vector3(0.09f, 0.005f, 0.12f)), Matrix4x4.CreateTranslation(0, 0, -0.5f), fletching);
        bolt._body = Body(root, b.ToMesh("Bolt"), CombatMaterials.Lit);
        var head = new GameObject("Arrowhead");
        head.Transform.SetParent(root.Transform, false);
        head.Transform.LocalPosition = new Vector3(0, 0, 0.06f);
        var tip = head.AddComponent<MeshRenderer>();
        tip.Mesh = MeshFactory.Cone(0.035f, 0.1f, 6, Color.FromHex("#C8CDD2"));
        tip.SharedMaterial = CombatMaterials.Lit;
        // A pitch of a quarter turn swings the upright cone's tip from +Y to +Z, in line with the
        // shaft. The head is an object of its own, so the controller can handle it apart from the
        // shaft.
        head.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, MathF.PI / 2, 0);
        bolt._arrowhead = head;
        bolt._trail = Trail(root, Color.FromHex("#FFF3C4"), 0.04f, 0.1f);
        return root;
    }

    private static GameObject Cat()
    {
        var root = new GameObject("Cat");
        var cat = root.AddComponent<BulletControllerCat>();
        cat._destroyOnCharacterHit = false;
        cat._hasKillcam = false;
        var model = Body(root, CatMesh(), CombatMaterials.Lit);
        // Only the model's layer changes; the root keeps its own. The collider added below sits on
        // the same object and so takes this layer.
        NoCollisions(model);
        var rb = model.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the body is not moved by forces. The controller holds the
        // rigidbody and can change that, and the mass of 4 matters only once it is no longer
        // kinematic.
        rb.IsKinematic = true;
        rb.UseGravity = false;
        rb.Mass = 4f;
        model.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.25f, 0.45f);
        cat._fakeBullet = model;
        cat._rigidbody = rb;
        cat._body = model;
        return root;
    }

    /// <summary>The orange cat of the cat gun, flying or sitting on the gun.</summary>
    internal static Mesh CatMesh()
    {
        // The parts are placed to touch or overlap: the head's top is at 0.1 + 0.1 = 0.2, where
        // the ears begin, and the tail reaches 0.03 into the torso's back at -0.2. Resizing one
        // part means moving its neighbours.
        var orange = Color.FromHex("#F2994A");
        var b = new MeshBuilder();
        b.AddMesh(MeshFactory.BevelledBox(new Vector3(0.26f, 0.2f, 0.4f), 0.04f), Matrix4x4.Identity, orange);
        b.AddMesh(MeshFactory.BevelledBox(new Vector3(0.22f, 0.2f, 0.18f), 0.04f), Matrix4x4.CreateTranslation(0, 0.1f, 0.24f), orange);
        b.AddMesh(MeshFactory.Cone(0.05f, 0.08f, 4), Matrix4x4.CreateTranslation(-0.07f, 0.24f, 0.24f), orange);
        b.AddMesh(MeshFactory.Cone(0.05f, 0.08f, 4), Matrix4x4.CreateTranslation(0.07f, 0.24f, 0.24f), orange);
        b.AddMesh(MeshFactory.Box(new Vector3(0.05f, 0.05f, 0.3f)), Matrix4x4.CreateTranslation(0, 0.08f, -0.32f), Color.FromHex("#D9782F"));
        return b.ToMesh("Cat");
    }

    private static GameObject ColorBall()
    {
        var root = new GameObject("ColorBall");
        var ball = root.AddComponent<ColorSphereBulletController>();
        ball._hitEffect = PoolItemType.ColorExplosion;
        // The mesh and the trail are built white, and these four colours go to the controller
        // separately. A new colour needs only a new entry here.
        ball._availableColors = [Color.FromHex("#FF5FA2"), Color.FromHex("#4FD1FF"), Color.FromHex("#FFD23F"), Color.FromHex("#7CFF6B")];
        ball._body = Body(root, MeshFactory.Sphere(0.1f, 10, 5, Color.White), CombatMaterials.Unlit);
        ball._trail = Trail(root, Color.White, 0.1f, 0.12f);
        return root;
    }

    private static GameObject Sheepifier()
    {
        var root = new GameObject("SheepBall");
        var bullet = root.AddComponent<BulletControllerSheep>();
        bullet._hitEffect = PoolItemType.SheepifierBulletHit;
        // The sheep is a separate template passed by reference, so the ball carries no sheep
        // geometry itself.
        bullet._sheepPrefab = Templates.Get(ExplosiveTemplates.Sheep);
        bullet._body = Body(root, MeshFactory.Sphere(0.08f, 8, 4, Color.FromHex("#F4F1EA")), CombatMaterials.Unlit);
        bullet._trail = Trail(root, Color.White, 0.08f, 0.1f);
        return root;
    }
}
