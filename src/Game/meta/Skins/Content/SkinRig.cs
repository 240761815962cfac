using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;
using EngineRagdoll = Chunkshot.Engine.Animation.Ragdoll;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The common frame of a skin template: the skeleton with its animator and ragdoll, a "Body" object with the
/// full hit collider, the parent the parts are made under, the placeholder renderer, and the container.
/// The family builders add their six components to it.
/// </summary>
internal sealed class SkinRig
{
    public GameObject Root = null!;
    public FigureRig Rig = null!;
    public FigureProportions P;
    public Animator Animator = null!;
    public EngineRagdoll Ragdoll = null!;
    public GameObject BodyObject = null!;
    public BoxCollider FullCollider = null!;
    public Transform SkinParent = null!;
    public SkinMeshGroup Placeholder = null!;
    public SkinContainer Container = null!;

    /// <summary>A character's fall lasts at most this long before its ragdoll is frozen asleep.</summary>
    public const float RagdollFreezeSeconds = 1.5f;

    /// <summary>How much of the ragdoll exists before the first fall.</summary>
    public enum Bodies { All, HipsAndHead, None }

    public static SkinRig Create(string name, FigureRecipe skeleton, AnimatorController controller, Bodies bodies)
    {
        var root = FigureBuilder.Build(skeleton, controller, name);
        var rig = root.GetComponent<FigureRig>()!;
        foreach (var part in rig.PartNames.ToList()) rig.RemovePart(part);
        var s = new SkinRig { Root = root, Rig = rig, P = rig.Proportions, Animator = root.GetComponent<Animator>()! };
        s.Ragdoll = root.AddComponent<EngineRagdoll>();
        s.Ragdoll.TotalMass = 70f * skeleton.Height / 1.8f;
        s.Ragdoll.FreezeAfter = RagdollFreezeSeconds;
        if (bodies == Bodies.All) s.Ragdoll.Build();
        else if (bodies == Bodies.HipsAndHead) s.AddBody(FigureBones.Hips).AddBody(FigureBones.Head);
        s.AddBodyObject();
        s.SkinParent = new GameObject("SkinParent").Transform;
        s.SkinParent.SetParent(root.Transform, false);
        s.AddPlaceholder();
        s.Container = root.AddComponent<SkinContainer>();
        return s;
    }

    public Rigidbody? BoneBody(string bone) => Rig.GetBone(bone)?.GetComponent<Rigidbody>();

    public Collider? BoneCollider(string bone) => Rig.GetBone(bone)?.GetComponent<Collider>();

    public Rigidbody[] AllBodies() => Rig.BoneNames.Select(BoneBody).OfType<Rigidbody>().ToArray();

    public Collider[] AllBoneColliders() => Rig.BoneNames.Select(BoneCollider).OfType<Collider>().ToArray();

    /// <summary>Fills the body's anchors: head bone, head and torso bodies, full and head colliders.</summary>
    public T Body<T>() where T : BaseSkinBody, new()
    {
        var body = BodyObject.AddComponent<T>();
        body._headTransform = Rig.Bone(FigureBones.Head);
        body._headRigidbody = BoneBody(FigureBones.Head);
        body._bodyRigidbody = BoneBody(FigureBones.Chest) ?? BoneBody(FigureBones.Hips);
        body._fullCollider = FullCollider;
        body._headCollider = BoneCollider(FigureBones.Head);
        var shield = new GameObject("ShieldPoint").Transform;
        shield.SetParent(Rig.Bone(FigureBones.Chest), false);
        shield.LocalPosition = new Vector3(0, P.ChestLength * 0.5f, P.TorsoDepth);
        body._transformForShield = shield;
        Container._body = body;
        return body;
    }

    /// <summary>A hand anchor for a gun, at the palm, so a hanging arm points the barrel at the ground.</summary>
    public Transform Hand(string handBone)
    {
        var hold = new GameObject(handBone + "Weapon").Transform;
        hold.SetParent(Rig.Bone(handBone), false);
        hold.LocalPosition = new Vector3(0, -P.HandSize * 0.55f, P.HandSize * 0.1f);
        return hold;
    }

    /// <summary>Puts the look's pieces straight on the bones, as the skin's own renderer (no parts to swap).</summary>
    public SkinMeshGroup Bake(Look look)
    {
        var go = new GameObject("Mesh");
        go.Transform.SetParent(Root.Transform, false);
        var group = go.AddComponent<SkinMeshGroup>();
        group._space = Root.Transform;
        foreach (var byBone in look.Pieces(P).GroupBy(p => p.Bone))
            group.Add(PieceMeshes.Renderer(Rig.Bone(byBone.Key), look.Name, byBone, byBone.Key), isMain: byBone.Key == FigureBones.Head);
        GameObject.DestroyImmediate(Placeholder.GameObject);
        return Placeholder = group;
    }

    public void SetLayer(int layer) => HierarchyUtils.SetLayerRecursively(Root, layer);

    private SkinRig AddBody(string bone)
    {
        var spec = RagdollLayout.ForFigure(P).First(b => b.Bone == bone);
        var go = Rig.Bone(bone).GameObject;
        var rb = go.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        rb.Mass = MathF.Max(0.1f, spec.Mass * Ragdoll.TotalMass);
        if (spec.Shape == RagdollShape.Sphere)
        {
            var sphere = go.AddComponent<SphereCollider>();
            sphere.Center = spec.Center;
            sphere.Radius = spec.Size.X * 0.5f;
        }
        else
        {
            var box = go.AddComponent<BoxCollider>();
            box.Center = spec.Center;
            box.Size = spec.Size;
        }
        return this;
    }

    private void AddBodyObject()
    {
        BodyObject = new GameObject("Body");
        BodyObject.Transform.SetParent(Root.Transform, false);
        FullCollider = BodyObject.AddComponent<BoxCollider>();
        // The limbs' own colliders shove what the figure walks into; the box is for hits and triggers.
        FullCollider.PushesBodies = false;
        float height = P.TotalHeight;
        FullCollider.Size = new Vector3(P.ChestWidth + P.ArmThickness * 2f, height, P.TorsoDepth * 1.6f);
        FullCollider.Center = new Vector3(0, height * 0.5f, 0);
    }

    /// <summary>A hidden one-piece renderer that holds the family's material (and its normal rim) for the looks.</summary>
    private void AddPlaceholder()
    {
        var go = new GameObject("Placeholder");
        go.Transform.SetParent(Root.Transform, false);
        Placeholder = go.AddComponent<SkinMeshGroup>();
        Placeholder._space = Root.Transform;
        var piece = new GameObject("PlaceholderMesh");
        piece.Transform.SetParent(go.Transform, false);
        var r = piece.AddComponent<MeshRenderer>();
        r.Mesh = Meshes.Cube;
        r.SharedMaterial = SkinMaterials.Body;
        Placeholder.Add(r);
    }
}
