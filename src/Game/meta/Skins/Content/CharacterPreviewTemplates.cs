using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The menu figure ("Prefabs/UI/CharacterPreview"): the player's skeleton standing at ease, in the first
/// outfit set, with a socket for one more part and the dummy that changes its parts. No animator: the still
/// pose is set once, so a grid of figures costs nothing per frame.
/// </summary>
internal static class CharacterPreviewTemplates
{
    public const string Preview = "Prefabs/UI/CharacterPreview";
    public const string DefaultSet = "Rookie";

    public static void Register() => Templates.Register(Preview, Build);

    private static GameObject Build()
    {
        var root = FigureBuilder.Build(OutfitLooks.Skeleton, "CharacterPreview");
        var rig = root.GetComponent<FigureRig>()!;
        foreach (var part in rig.PartNames.ToList()) rig.RemovePart(part);
        foreach (var key in SkinPoses.Relaxed) rig.Bone(key.Bone).LocalRotation = Rotations.Euler(key.X, key.Y, key.Z);
        var skinParent = new GameObject("SkinParent").Transform;
        skinParent.SetParent(root.Transform, false);

        var socket = root.AddComponent<CharacterSkinObjectAdapter>();
        socket._skinRoot = root.Transform;
        socket._skinParent = skinParent;
        socket.FillBones();

        var dummy = root.AddComponent<CharacterSkinDummy>();
        dummy._skinRoot = root.Transform;
        dummy._skinParent = skinParent;
        dummy._headObject = Own(OutfitTemplates.Folder + DefaultSet + "/Head", skinParent, socket._bonesDictionary);
        dummy._bodyObject = Own(OutfitTemplates.Folder + DefaultSet + "/Body", skinParent, socket._bonesDictionary);
        dummy._legsObject = Own(OutfitTemplates.Folder + DefaultSet + "/Legs", skinParent, socket._bonesDictionary);
        return root;
    }

    private static GameObject? Own(string path, Transform skinParent, Dictionary<string, Transform> bones)
    {
        var part = Templates.Instantiate(path, skinParent);
        part?.GetComponent<CharacterSkinLink>()?.SetBones(bones);
        return part;
    }
}
