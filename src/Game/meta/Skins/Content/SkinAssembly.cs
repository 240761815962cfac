using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Ragdoll;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>Wires the components every family shares onto a rig: renderer, animator, ragdoll, weapon.</summary>
internal static class SkinAssembly
{
    public const string WeaponFolder = "assets/Content/Prefabs/Weapons/Enemy/";

    public static T Renderer<T>(SkinRig rig, float stunRim = 0.65f, string stunColor = "#FFF2A8") where T : BaseSkinMeshRenderer, new()
    {
        var r = rig.Root.AddComponent<T>();
        r._skinRoot = rig.Root.Transform;
        r._skinParent = rig.SkinParent;
        if (r is DissolvableSkinMeshRenderer d)
        {
            d._renderer = rig.Placeholder;
            d._stunRimSize = stunRim;
            d._stunRimColor = Color.FromHex(stunColor);
        }
        // Only the dissolving family keeps its looks' material on a placeholder.
        else Chunkshot.Engine.Scene.GameObject.DestroyImmediate(rig.Placeholder.GameObject);
        rig.Container._meshRenderer = r;
        return r;
    }

    public static T Effects<T>(SkinRig rig) where T : BaseSkinEffects, new()
    {
        var e = rig.Root.AddComponent<T>();
        rig.Container._effects = e;
        return e;
    }

    public static T Animator<T>(SkinRig rig) where T : BaseSkinAnimator, new()
    {
        var a = rig.Root.AddComponent<T>();
        a._animator = rig.Animator;
        rig.Container._skinAnimator = a;
        return a;
    }

    /// <summary>The standing ragdoll: every body exists, kinematic triggers until the fall.</summary>
    public static T Ragdoll<T>(SkinRig rig) where T : PlayerSkinRagdoll, new()
    {
        var r = rig.Root.AddComponent<T>();
        r._rigidBodies = rig.AllBodies();
        r._colliders = rig.AllBoneColliders();
        r._rig = rig.Ragdoll;
        rig.Container._ragdoll = r;
        return r;
    }

    /// <summary>The crowd ragdoll: hips and head only, the rest built at the first fall.</summary>
    public static RunningSkinRagdoll RunnerRagdoll(SkinRig rig)
    {
        var r = rig.Root.AddComponent<RunningSkinRagdoll>();
        r._mainRigidbody = rig.BoneBody(FigureBones.Hips);
        r._headRigidbody = rig.BoneBody(FigureBones.Head);
        r._collector = rig.Root.AddComponent<RagdollCollector>();
        r._rig = rig.Ragdoll;
        rig.Container._ragdoll = r;
        return r;
    }

    public static T Weapon<T>(SkinRig rig, string gun) where T : TerroristSkinWeapon, new()
    {
        var w = rig.Root.AddComponent<T>();
        w._weaponParents = [rig.Hand(FigureBones.RightHand), rig.Hand(FigureBones.LeftHand)];
        w._weaponPrefab = new GameObjectLink(WeaponFolder + gun + ".prefab");
        rig.Container._weapon = w;
        return w;
    }

    /// <summary>An enemy's animator, ragdoll and gun: a classic enemy or a cover-mode runner (runner look 1 runs like a zombie).</summary>
    public static void Armed(SkinRig rig, bool runner, string gun, int runnerLook = 0)
    {
        if (runner)
        {
            Animator<RunningSkinAnimator>(rig)._skinIndex = runnerLook;
            RunnerRagdoll(rig);
        }
        else
        {
            Animator<EnemySkinAnimator>(rig);
            Ragdoll<PlayerSkinRagdoll>(rig);
        }
        Weapon<TerroristSkinWeapon>(rig, gun);
        Settle(rig, Layers.Enemy);
    }

    /// <summary>A source component on the root, for the renderer, body and effects that ask it.</summary>
    public static T Source<T>(SkinRig rig) where T : Chunkshot.Engine.Scene.Behaviour, new() => rig.Root.AddComponent<T>();

    /// <summary>Switches the ragdoll so the template stands animated and its colliders wait as triggers.</summary>
    public static void Settle(SkinRig rig, int layer)
    {
        foreach (var c in rig.AllBoneColliders()) c.IsTrigger = true;
        rig.SetLayer(layer);
    }

    public static void Physical(Collider c, bool solid) => c.IsTrigger = !solid;
}
