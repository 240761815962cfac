using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The preview studios of this game: how many were set up (each stands on its own spot far from the scene),
/// how many first pictures the current frame draws, so a full grid fills in over a few frames, and the still
/// pictures already drawn, so a grid opened again shows them at once instead of setting every studio up anew,
/// and the last turning studio, so the selected item turns again at once.
/// </summary>
public sealed class PreviewStudioState
{
    /// <summary>Still pictures kept at most (256 x 256 each): more than every shop list together.</summary>
    public const int MaxPictures = 160;

    public int Next { get; set; }
    public int Frame { get; set; } = -1;
    public int DrawnThisFrame { get; set; }
    public Dictionary<string, RenderTexture> Pictures { get; } = new();

    /// <summary>The last turning preview's studio, put aside when its cell went; one at most.</summary>
    public KeptLiveStudio? KeptLive { get; private set; }

    /// <summary>Puts a turning studio aside, resting, in place of the one kept before.</summary>
    public void KeepLive(KeptLiveStudio studio)
    {
        if (KeptLive is { } old && !ReferenceEquals(old.Studio, studio.Studio)) old.Release();
        studio.Camera.Enabled = false;
        studio.Studio.SetActive(false);
        KeptLive = studio;
    }

    /// <summary>The studio kept for this key, taken out of keeping; none when another item's or gone.</summary>
    public KeptLiveStudio? TakeLive(string key)
    {
        if (KeptLive is not { } kept || kept.Key != key) return null;
        KeptLive = null;
        if (kept.Studio.IsAlive() && kept.Model.IsAlive()) return kept;
        kept.Texture.Release();
        return null;
    }

    /// <summary>Frees the kept pictures: the interface that showed them is going, and with it maybe the window.</summary>
    public void ReleasePictures()
    {
        foreach (var picture in Pictures.Values) picture.Release();
        Pictures.Clear();
        KeptLive?.Release();
        KeptLive = null;
    }
}
