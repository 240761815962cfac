using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// Makes a part template from pieces: a root carrying the part's mesh group and skin link, and one renderer
/// per bone the pieces ride on, bound to that bone when a skin wears the part.
/// </summary>
internal static class PartBuilder
{
    public static readonly string[] HeadBones = [FigureBones.Neck, FigureBones.Head];

    public static readonly string[] BodyBones =
    [
        FigureBones.Spine, FigureBones.Chest, FigureBones.LeftUpperArm, FigureBones.LeftLowerArm, FigureBones.LeftHand,
        FigureBones.RightUpperArm, FigureBones.RightLowerArm, FigureBones.RightHand,
    ];

    public static readonly string[] LegBones =
    [
        FigureBones.Hips, FigureBones.LeftUpperLeg, FigureBones.LeftLowerLeg, FigureBones.LeftFoot,
        FigureBones.RightUpperLeg, FigureBones.RightLowerLeg, FigureBones.RightFoot,
    ];

    /// <summary>A part of the pieces on the given bones (all bones when none are given).</summary>
    public static GameObject Build(string name, IEnumerable<FigurePart> pieces, IReadOnlyCollection<string>? bones = null,
        float stunRim = 0f, Color? stunColor = null)
    {
        var root = new GameObject(name);
        var group = root.AddComponent<SkinMeshGroup>();
        var link = root.AddComponent<CharacterSkinLink>();
        link._group = group;
        Fill(root.Transform, group, link._boneNames, pieces, bones);
        if (stunRim > 0f)
        {
            var info = root.AddComponent<AdditionalSkinMeshInfo>();
            info._stunRimSize = stunRim;
            info._stunRimColor = stunColor ?? Color.White;
        }
        return root;
    }

    /// <summary>One renderer per bone under <paramref name="parent"/>, each remembered with its bone name.</summary>
    public static void Fill(Transform parent, SkinMeshGroup group, List<string>? boneNames, IEnumerable<FigurePart> pieces,
        IReadOnlyCollection<string>? bones = null)
    {
        foreach (var byBone in pieces.Where(p => bones == null || bones.Contains(p.Bone)).GroupBy(p => p.Bone))
        {
            group.Add(PieceMeshes.Renderer(parent, parent.GameObject.Name, byBone, byBone.Key), isMain: byBone.Key == FigureBones.Head);
            boneNames?.Add(byBone.Key);
        }
    }
}
