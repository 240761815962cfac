/*
 * Builds the complete cockroach enemy without the humanoid rig: bones and meshes come from
 * CockroachRig, and the parts of the skin are then added to the root and wired by hand. The
 * SkinContainer is the meeting point, as body, renderer, effects, animator, ragdoll and weapon are
 * each stored in it. Several of them also share objects, such as the two rigidbodies used by body
 * and ragdoll, so the parts that create them come first.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Rendering;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The giant cockroach: drawn by instancing, it splashes where it stands and vanishes at once when killed.</summary>
internal static class CockroachTemplate
{
    public static GameObject Build(string name)
    {
        var root = new GameObject(name);
        var bones = CockroachRig.Build(root.Transform);
        // Pieces are grouped so that a bone gets one renderer for all its shapes. The lookup
        // throws if a piece names a bone that Build did not create.
        foreach (var byBone in CockroachRig.Pieces().GroupBy(p => p.Bone))
            PieceMeshes.Renderer(bones[byBone.Key], name, byBone, byBone.Key);
        var animator = root.AddComponent<Animator>();
        animator.Controller = SkinControllers.CockroachController;
        var instancing = root.AddComponent<InstanceRenderController>();
        var container = root.AddComponent<SkinContainer>();

        var bodyObject = new GameObject("Body");
        bodyObject.Transform.SetParent(root.Transform, false);
        // One box round the whole insect, reaching from 0.05 to 0.55 in height. It sits on its own
        // child of the root, not on a bone, so the scurry does not shake it.
        var full = bodyObject.AddComponent<BoxCollider>();
        full.Size = new Vector3(0.7f, 0.5f, 1.4f);
        full.Center = new Vector3(0, 0.3f, 0.05f);
        var body = bodyObject.AddComponent<BaseSkinBody>();
        body._headTransform = bones[CockroachRig.Head];
        body._bodyRigidbody = Body(bones[CockroachRig.Thorax], new Vector3(0.6f, 0.3f, 1.1f));
        body._headRigidbody = Body(bones[CockroachRig.Head], new Vector3(0.3f, 0.25f, 0.3f));
        // Has to follow the Body call for the head, which is what adds the collider fetched here.
        body._headCollider = bones[CockroachRig.Head].GetComponent<Collider>();
        body._fullCollider = full;
        container._body = body;

        var renderer = root.AddComponent<CockroachSkinMeshRenderer>();
        renderer._instanceRender = instancing;
        renderer._skinRoot = root.Transform;
        renderer._skinParent = root.Transform;
        renderer._stunRimColor = Color.FromHex("#FFF2A8");
        container._meshRenderer = renderer;
        var effects = root.AddComponent<CockroachSkinEffects>();
        effects._source = root.AddComponent<ConfigurableSkinSourceNamedFull>();
        container._effects = effects;
        var running = root.AddComponent<RunningSkinAnimator>();
        running._animator = animator;
        container._skinAnimator = running;
        var ragdoll = root.AddComponent<RunningSkinRagdoll>();
        // The ragdoll works on the very rigidbodies the body holds, not on a second set.
        ragdoll._mainRigidbody = body._bodyRigidbody;
        ragdoll._headRigidbody = body._headRigidbody;
        container._ragdoll = ragdoll;
        var weapon = root.AddComponent<TerroristSkinWeapon>();
        weapon._weaponParents = [bones[CockroachRig.Head]];
        weapon._weaponPrefab = new GameObjectLink(SkinAssembly.WeaponFolder + "None.prefab");
        container._weapon = weapon;
        // Comes last because it walks the hierarchy as it stands: an object added after this would
        // keep its own layer.
        HierarchyUtils.SetLayerRecursively(root, Layers.Enemy);
        return root;
    }

    /// <summary>
    /// Gives a bone a kinematic rigidbody and a trigger box, so the bone follows its animation
    /// instead of being pushed by forces, and the box reports overlaps without blocking anything.
    /// </summary>
    private static Rigidbody Body(Transform bone, Vector3 size)
    {
        var rb = bone.GameObject.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        rb.Mass = 3f;
        var box = bone.GameObject.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return rb;
    }
}
