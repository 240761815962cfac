/*
 * Builds the templates of the floor shield and the boss debris, which AddProjectiles registers
 * with the pooled set. Both follow the same path: a root with a controller, a mesh on a child made
 * by Body, a box collider and a trail on the root, all handed to the controller's fields. They
 * differ in how rays treat them, since the shield goes on the ignore-raycast layer as a trigger
 * while the debris goes on the enemy layer as a solid box.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Bullets;

namespace Chunkshot.Game.Gameplay.Effects;

// The shield that slides along the floor, and the debris a boss throws that the player can shoot down.
public static partial class BulletTemplates
{
    private static GameObject Shield()
    {
        var root = new GameObject("Shield");
        var shield = root.AddComponent<BulletControllerShield>();
        shield._hasKillcam = false;
        shield._destroyOnCharacterHit = false;
        shield._hitEffect = Core.Pool.PoolItemType.BulletHit;
        shield._afterDeatTime = 0.2f;
        var cyan = Color.FromHex("#4DF0FF");
        var b = new MeshBuilder();
        b.AddMesh(MeshFactory.BevelledBox(new Vector3(1.3f, 0.9f, 0.1f), 0.05f), Matrix4x4.CreateTranslation(0, 0.45f, 0), cyan);
        b.AddMesh(MeshFactory.Box(new Vector3(1.4f, 0.08f, 0.14f)), Matrix4x4.CreateTranslation(0, 0.04f, 0), Color.FromHex("#1E6F8C"));
        shield._body = Body(root, b.ToMesh("Shield"), CombatMaterials.Unlit);
        // Only its bounds are read, for the sweep; other rays must not meet it.
        var box = root.AddComponent<BoxCollider>();
        // The centre is half the 0.9 height, so the box runs from 0 to 0.9 above the root and the
        // root can travel at floor level. It matches the cyan panel's placement; change the two
        // together.
        box.Center = new Vector3(0, 0.45f, 0);
        box.Size = new Vector3(1.3f, 0.9f, 0.1f);
        box.IsTrigger = true;
        NoCollisions(root);
        shield._collider = box;
        shield._trail = Trail(root, cyan, 0.6f, 0.15f);
        return root;
    }

    private static GameObject Debris()
    {
        var root = new GameObject("Debris");
        var debris = root.AddComponent<BulletControllerDebris>();
        debris._hasKillcam = false;
        debris._destroyOnCharacterHit = false;
        debris._hitEffect = Core.Pool.PoolItemType.BulletHit;
        debris._afterDeatTime = 0.1f;
        var b = new MeshBuilder();
        b.AddMesh(MeshFactory.BevelledBox(new Vector3(0.7f, 0.5f, 0.6f), 0.08f), Matrix4x4.CreateFromYawPitchRoll(0.4f, 0.3f, 0.2f), Color.FromHex("#8C6A4F"));
        b.AddMesh(MeshFactory.Box(new Vector3(0.3f, 0.12f, 0.5f)), Matrix4x4.CreateTranslation(0.1f, 0.28f, 0), Color.FromHex("#C8553D"));
        debris._body = Body(root, b.ToMesh("Debris"), CombatMaterials.Lit);
        // On the enemy layer, so the player's bullets shoot it like a character.
        root.Layer = Layers.Enemy;
        var box = root.AddComponent<BoxCollider>();
        // The box stays aligned with the root although the visible block is turned inside it, so
        // its size only approximates the outline.
        box.Size = new Vector3(0.7f, 0.55f, 0.65f);
        debris._collider = box;
        debris._trail = Trail(root, new Color(0.55f, 0.45f, 0.35f, 0.7f), 0.3f, 0.3f, additive: false);
        return root;
    }
}
