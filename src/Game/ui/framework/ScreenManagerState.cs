namespace Chunkshot.Game.UI;

/// <summary>The screens of one game: the scene's screen manager and the mapping its templates come from.</summary>
public sealed class ScreenManagerState
{
    public ScreenManager? Instance { get; set; }
    public UIPrefabMapping? Mapping { get; set; }
}
