namespace Chunkshot.Game.World.Tutorials;

/// <summary>A screen a tutorial opens and watches close: its bubble, or the invisible companion that ends a shoot tutorial.</summary>
public interface ITutorialScreen
{
    /// <summary>Raised once, when the screen closes for any reason.</summary>
    event Action? Closed;

    bool IsOpen { get; }

    /// <summary>Closes the screen (raising <see cref="Closed"/>); nothing when it is already closed.</summary>
    void Hide();
}
