namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The preview studios of this game: how many were set up (each stands on its own spot far from the scene)
/// and how many first pictures the current frame draws, so a full grid fills in over a few frames.
/// </summary>
public sealed class PreviewStudioState
{
    public int Next { get; set; }
    public int Frame { get; set; } = -1;
    public int DrawnThisFrame { get; set; }
}
