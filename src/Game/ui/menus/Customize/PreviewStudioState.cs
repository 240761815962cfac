using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The preview studios of this game: how many were set up (each stands on its own spot far from the scene),
/// how many first pictures the current frame draws, so a full grid fills in over a few frames, and the still
/// pictures already drawn, so a grid opened again shows them at once instead of setting every studio up anew.
/// </summary>
public sealed class PreviewStudioState
{
    /// <summary>Still pictures kept at most (256 x 256 each): more than every shop list together.</summary>
    public const int MaxPictures = 160;

    public int Next { get; set; }
    public int Frame { get; set; } = -1;
    public int DrawnThisFrame { get; set; }
    public Dictionary<string, RenderTexture> Pictures { get; } = new();

    /// <summary>Frees the kept pictures: the interface that showed them is going, and with it maybe the window.</summary>
    public void ReleasePictures()
    {
        foreach (var picture in Pictures.Values) picture.Release();
        Pictures.Clear();
    }
}
