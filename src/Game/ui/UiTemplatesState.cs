namespace Chunkshot.Game.UI;

/// <summary>Whether this game has registered the screen templates yet.</summary>
public sealed class UiTemplatesState
{
    public bool Registered { get; set; }
}
