using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Builds a figure from a spec: a root (feet on its origin, facing +Z) carrying a <see cref="FigureRig"/>,
/// the bone hierarchy of <see cref="FigureBones"/> in its bind pose (limbs hanging straight, no bone
/// rotated), and the outfit's parts on the bones.
/// </summary>
public static class FigureBuilder
{
    public static GameObject Build(FigureRecipe spec, string name = "Figure")
    {
        var p = FigureProportions.For(spec);
        var root = new GameObject(name);
        var rig = root.AddComponent<FigureRig>();
        rig.Spec = spec;
        rig.Proportions = p;
        foreach (var (bone, parent) in FigureBones.Hierarchy)
        {
            var t = new GameObject(bone).Transform;
            t.SetParent(parent is null ? root.Transform : rig.Bone(parent), false);
            t.LocalPosition = BindPosition(bone, p);
            rig.RegisterBone(bone, t);
        }
        foreach (var part in FigureOutfit.PartsFor(spec, p)) rig.SetPart(part);
        foreach (var part in spec.Accessories) rig.SetPart(part);
        return root;
    }

    /// <summary>A figure with an animator playing the controller.</summary>
    public static GameObject Build(FigureRecipe spec, AnimatorController controller, string name = "Figure")
    {
        var root = Build(spec, name);
        var animator = root.AddComponent<Animator>();
        animator.PositionScale = spec.Height / ClipLibrary.ReferenceHeight;
        animator.Controller = controller;
        return root;
    }

    /// <summary>Where each bone sits in its parent's space.</summary>
    public static Vector3 BindPosition(string bone, FigureProportions p) => bone switch
    {
        FigureBones.Hips => new Vector3(0, p.HipsHeight, 0),
        FigureBones.Spine => new Vector3(0, p.SpineLength, 0),
        FigureBones.Chest => new Vector3(0, p.LowerBack, 0),
        FigureBones.Neck => new Vector3(0, p.ChestLength, 0),
        FigureBones.Head => new Vector3(0, p.NeckLength, 0),
        FigureBones.LeftUpperArm => new Vector3(-p.ShoulderSpread, p.ShoulderHeight, 0),
        FigureBones.RightUpperArm => new Vector3(p.ShoulderSpread, p.ShoulderHeight, 0),
        FigureBones.LeftLowerArm or FigureBones.RightLowerArm => new Vector3(0, -p.UpperArm, 0),
        FigureBones.LeftHand or FigureBones.RightHand => new Vector3(0, -p.LowerArm, 0),
        FigureBones.LeftUpperLeg => new Vector3(-p.LegSpread, p.AnkleHeight + p.LowerLeg + p.UpperLeg - p.HipsHeight, 0),
        FigureBones.RightUpperLeg => new Vector3(p.LegSpread, p.AnkleHeight + p.LowerLeg + p.UpperLeg - p.HipsHeight, 0),
        FigureBones.LeftLowerLeg or FigureBones.RightLowerLeg => new Vector3(0, -p.UpperLeg, 0),
        FigureBones.LeftFoot or FigureBones.RightFoot => new Vector3(0, -p.LowerLeg, 0),
        _ => Vector3.Zero,
    };
}
