using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>What a 3D preview shows: a model template, how it sits and is dressed, and what of it the picture frames.</summary>
public interface IPreviewSubject
{
    /// <summary>Names the subject; with the kind and the template's name it tells kept pictures apart.</summary>
    string GetName();

    SkinInfoType GetSkinInfoType();

    /// <summary>The model template, or none.</summary>
    GameObject? Get3DObject();

    SkinInfo3dUiParams Get3dUiParams();

    void ProcessInstantiatedObject(GameObject model);

    /// <summary>What of a placed preview model the picture frames, in world space; none frames all of it.</summary>
    Bounds? PreviewBounds(GameObject model) => null;
}
