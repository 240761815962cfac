namespace Chunkshot.Game.UI.Screens;

/// <summary>How many preview studios this game has set up, so each stands on its own spot far from the scene.</summary>
public sealed class PreviewStudioState
{
    public int Next { get; set; }
}
