using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>The one place where a part description becomes something drawn on its bone.</summary>
public static class FigureParts
{
    /// <summary>The object name of a part: never a bone name, so bone searches cannot pick a part.</summary>
    public static string ObjectName(string partName) => partName + "Part";

    /// <summary>Makes the part's object under its bone, at its offset.</summary>
    public static GameObject Create(Transform bone, FigurePart part)
    {
        var go = new GameObject(ObjectName(part.Name));
        go.Transform.SetParent(bone, false);
        go.Transform.SetLocalPositionAndRotation(part.Offset, part.Rotation);
        Attach(go, part);
        return go;
    }

    /// <summary>Gives an object the look of a part: its description and a renderer with a mesh made to size.</summary>
    public static void Attach(GameObject go, FigurePart part)
    {
        var renderer = go.GetComponent<MeshRenderer>() ?? go.AddComponent<MeshRenderer>();
        renderer.Mesh = FigureMeshes.For(part.Shape, part.Size);
        renderer.SharedMaterial = FigureMeshes.MaterialFor(part.Color);
        var view = go.GetComponent<FigurePartView>() ?? go.AddComponent<FigurePartView>();
        view.Set(part);
    }
}
