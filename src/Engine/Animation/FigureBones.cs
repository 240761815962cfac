/*
 * Defines the skeleton as string names plus a table of child and parent pairs. FigureBuilder walks
 * the table once, in order, creating each bone under a parent it has already registered, and
 * clips, outfit parts and bind positions refer to bones by the same names.
 */
namespace Chunkshot.Engine.Animation;

/// <summary>The bone names of a figure and who is whose parent. Clips and skins address bones by these names.</summary>
public static class FigureBones
{
    /// <summary>
    /// These must stay constants, because BindPosition matches on them in a switch. A new bone
    /// needs a row in Hierarchy and a case there, or it sits at its parent's origin.
    /// </summary>
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string LeftUpperArm = "LeftUpperArm";
    public const string LeftLowerArm = "LeftLowerArm";
    public const string LeftHand = "LeftHand";
    public const string RightUpperArm = "RightUpperArm";
    public const string RightLowerArm = "RightLowerArm";
    public const string RightHand = "RightHand";
    public const string LeftUpperLeg = "LeftUpperLeg";
    public const string LeftLowerLeg = "LeftLowerLeg";
    public const string LeftFoot = "LeftFoot";
    public const string RightUpperLeg = "RightUpperLeg";
    public const string RightLowerLeg = "RightLowerLeg";
    public const string RightFoot = "RightFoot";

    /// <summary>Every bone after its parent; the hips hang from the figure's root (parent null).</summary>
    public static readonly IReadOnlyList<(string Bone, string? Parent)> Hierarchy =
    [
        (Hips, null),
        (Spine, Hips),
        (Chest, Spine),
        (Neck, Chest),
        (Head, Neck),
        (LeftUpperArm, Chest),
        (LeftLowerArm, LeftUpperArm),
        (LeftHand, LeftLowerArm),
        (RightUpperArm, Chest),
        (RightLowerArm, RightUpperArm),
        (RightHand, RightLowerArm),
        (LeftUpperLeg, Hips),
        (LeftLowerLeg, LeftUpperLeg),
        (LeftFoot, LeftLowerLeg),
        (RightUpperLeg, Hips),
        (RightLowerLeg, RightUpperLeg),
        (RightFoot, RightLowerLeg),
    ];

    /// <summary>
    /// Returns null both for the hips, which have no parent bone, and for a name that is not in the
    /// table.
    /// </summary>
    public static string? ParentOf(string bone)
    {
        foreach (var (b, p) in Hierarchy)
            if (b == bone) return p;
        return null;
    }
}
