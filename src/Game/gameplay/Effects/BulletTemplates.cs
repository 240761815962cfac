/*
 * Owns the set of bullet templates and the helpers with which its factories assemble them. The
 * set's callback runs AddTracers and AddProjectiles, which pair each pool kind with a factory,
 * while Kinds, PathOf and Register pass straight through to the set. Gun tracers come from one
 * parameterised factory; enemy tracers and lasers have their own, since their controllers need
 * other parts. Body puts the mesh on a child and Trail puts the trail on the root, so the two can
 * be shown or hidden independently.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Bullets;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>
/// The pooled bullet templates under "Prefabs/Combat/Bullets/&lt;kind&gt;": glowing tracers with trails for the
/// guns, a beam for the lasers, and the projectiles with bodies of their own.
/// </summary>
public static partial class BulletTemplates
{
    public const string Folder = "Prefabs/Combat/Bullets/";

    /// <summary>
    /// The callback reaches the set through the Set field, which is assigned only after the
    /// constructor returns. It must therefore run later than construction; called from inside the
    /// constructor, it would find Set null.
    /// </summary>
    private static readonly PooledTemplateSet Set = new(Folder, _ =>
    {
        AddTracers();
        AddProjectiles();
    });

    public static IEnumerable<PoolItemType> Kinds => Set.Kinds;

    public static string PathOf(PoolItemType type) => Set.PathOf(type);

    public static void Register() => Set.Register();

    private static void AddTracers()
    {
        var gold = Color.FromHex("#FFE08A");
        // Both starting pistol kinds get the same look. The last two numbers are the tracer's
        // width and its trail time in seconds.
        Tracer(PoolItemType.PlayerPistolBullet, gold, 0.022f, 0.09f);
        Tracer(PoolItemType.BulletPistol01, gold, 0.022f, 0.09f);
        // Higher ranks fire warmer and a little heavier tracers.
        Tracer(PoolItemType.BulletPistol02, Color.FromHex("#FFD27A"), 0.024f, 0.09f);
        Tracer(PoolItemType.BulletPistol03, Color.FromHex("#FFC060"), 0.025f, 0.1f);
        Tracer(PoolItemType.BulletPistol04, Color.FromHex("#FFA94D"), 0.027f, 0.1f);
        Tracer(PoolItemType.BulletPistolPremium, Color.FromHex("#FFD23F"), 0.026f, 0.1f);
        Tracer(PoolItemType.BulletRifle01, Color.FromHex("#FFF1B8"), 0.022f, 0.11f);
        Tracer(PoolItemType.BulletRifle02, Color.FromHex("#FFE28F"), 0.024f, 0.11f);
        Tracer(PoolItemType.BulletRifle03, Color.FromHex("#FFC96B"), 0.026f, 0.12f);
        Tracer(PoolItemType.BulletRiflePremium, Color.FromHex("#8FF7FF"), 0.026f, 0.12f);
        Tracer(PoolItemType.BulletSMG01, Color.FromHex("#FFD9A0"), 0.018f, 0.08f);
        Tracer(PoolItemType.BulletSMG02, Color.FromHex("#FFC98A"), 0.019f, 0.08f);
        Tracer(PoolItemType.BulletSMG03, Color.FromHex("#FFB070"), 0.02f, 0.09f);
        Tracer(PoolItemType.BulletSMGPremium, Color.FromHex("#C99BFF"), 0.022f, 0.09f);
        Tracer(PoolItemType.BulletMinigun, Color.FromHex("#FFB25C"), 0.018f, 0.07f);
        // The shotgun kinds all turn the kill camera off, which the other tracers leave on by
        // default.
        Tracer(PoolItemType.PlayerShotgunBullet, Color.FromHex("#FFCF7A"), 0.016f, 0.06f, killcam: false);
        Tracer(PoolItemType.BulletShotgun01, Color.FromHex("#FFCF7A"), 0.016f, 0.06f, killcam: false);
        Tracer(PoolItemType.BulletShotgun02, Color.FromHex("#FFC36A"), 0.017f, 0.06f, killcam: false);
        Tracer(PoolItemType.BulletShotgun03, Color.FromHex("#FFB55A"), 0.018f, 0.065f, killcam: false);
        Tracer(PoolItemType.BulletShotgun04, Color.FromHex("#FFA24A"), 0.019f, 0.07f, killcam: false);
        Tracer(PoolItemType.BulletShotgunPremium, Color.FromHex("#FF8A5C"), 0.018f, 0.07f, killcam: false);
        Set.Add(PoolItemType.EnemyPistolBullet, EnemyTracer);
        Set.Add(PoolItemType.PlayerLaserBullet, () => Laser(Color.FromHex("#FF3860")));
        Set.Add(PoolItemType.PlayerLaser2Bullet, () => Laser(Color.FromHex("#7CFF6B")));
        Set.Add(PoolItemType.BulletLaserPremium, () => Laser(Color.FromHex("#4DF0FF")));
    }

    /// <summary>
    /// The arguments are captured by the lambda, so each kind keeps its own colour and sizes
    /// whenever its template is built.
    /// </summary>
    private static void Tracer(PoolItemType type, Color color, float width, float trailTime, bool killcam = true) =>
        Set.Add(type, () =>
        {
            var root = new GameObject(type.ToString());
            var bullet = root.AddComponent<BulletController>();
            bullet._hitEffect = PoolItemType.BulletHit;
            bullet._hasKillcam = killcam;
            // Outlasts the trail by 0.02, so the tail can fade before the bullet is done: a pistol
            // trail of 0.09 gives 0.11. Deriving it from trailTime keeps that order when a trail
            // is retuned.
            bullet._afterDeatTime = trailTime + 0.02f;
            // Seven times as long as it is wide, along Z: a width of 0.022 gives a streak of about
            // 0.154.
            bullet._body = Body(root, MeshFactory.Box(new Vector3(width, width, width * 7f), color), CombatMaterials.Unlit);
            bullet._trail = Trail(root, color, width, trailTime);
            return root;
        });

    /// <summary>
    /// Unlike the player's tracers, the controller is given no references here: the objects
    /// returned by Body and Trail are not stored in it.
    /// </summary>
    private static GameObject EnemyTracer()
    {
        var root = new GameObject(nameof(PoolItemType.EnemyPistolBullet));
        root.AddComponent<EnemyBulletController>();
        var red = Color.FromHex("#FF4B3E");
        Body(root, MeshFactory.Sphere(0.06f, 8, 4, red), CombatMaterials.Unlit);
        Trail(root, red, 0.09f, 0.14f);
        return root;
    }

    private static GameObject Laser(Color color)
    {
        var root = new GameObject("Laser");
        var laser = root.AddComponent<BulletControllerLaser>();
        laser._hitEffect = PoolItemType.BulletHitLaser;
        laser._hasKillcam = false;
        laser._destroyOnCharacterHit = false;
        laser._afterDeatTime = 0.05f;
        var beam = new GameObject("Beam");
        beam.Transform.SetParent(root.Transform, false);
        var line = beam.AddComponent<LineRenderer>();
        // In world space the beam ignores the root's position, so moving the bullet does not move
        // it. Both of its points have to be set in world coordinates, and none are set here.
        line.UseWorldSpace = true;
        line.PositionCount = 2;
        line.StartWidth = 0.09f;
        line.EndWidth = 0.06f;
        line.Additive = true;
        line.ColorGradient = Gradient.Between(Color.White, color);
        laser._lineRenderer = line;
        // The beam counts as the laser's body, while the glowing tip is a separate child handed
        // over as a transform, so hiding the body alone leaves the tip visible.
        laser._body = beam;
        var tip = new GameObject("Tip");
        tip.Transform.SetParent(root.Transform, false);
        var glow = tip.AddComponent<MeshRenderer>();
        glow.Mesh = MeshFactory.Sphere(0.12f, 8, 4, color);
        glow.SharedMaterial = CombatMaterials.Unlit;
        laser._tipTransform = tip.Transform;
        return root;
    }

    private static GameObject Body(GameObject root, Mesh mesh, Material material)
    {
        var body = new GameObject("Body");
        // Passing false keeps the child's local pose, so the mesh sits exactly on the root and
        // follows it.
        body.Transform.SetParent(root.Transform, false);
        var r = body.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return body;
    }

    private static TrailRenderer Trail(GameObject root, Color color, float width, float time, bool additive = true)
    {
        var trail = root.AddComponent<TrailRenderer>();
        trail.Time = time;
        trail.MinVertexDistance = 0.05f;
        trail.StartWidth = width;
        trail.EndWidth = 0f;
        trail.Additive = additive;
        // An additive trail starts white and shifts to its colour while fading out, which reads as
        // a hot core. A blended one starts in its own colour and alpha, so the rocket's grey smoke
        // goes from 0.7 to 0 without a white flash.
        trail.ColorGradient = Gradient.Between(additive ? Color.White : color, new Color(color.R, color.G, color.B, 0f));
        return trail;
    }

    /// <summary>
    /// Changes the layer of this one object and not of its children, so pass the object that
    /// carries the collider: the root for the shield, the model for the cat.
    /// </summary>
    private static void NoCollisions(GameObject obj) => obj.Layer = Layers.IgnoreRaycast;
}
