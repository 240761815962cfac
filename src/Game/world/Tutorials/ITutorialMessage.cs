using System.Numerics;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>The tutorial bubble: a text pointing at a place in the world, closed by a tap or by its tutorial.</summary>
public interface ITutorialMessage
{
    /// <summary>Raised once, when the bubble closes for any reason.</summary>
    event Action? Closed;

    bool IsOpen { get; }

    void Init(Vector3 position, string text, bool closeOnClick, TutorialMessageAlign align, bool followWorldSpace);

    /// <summary>Closes the bubble (raising <see cref="Closed"/>); nothing when it is already closed.</summary>
    void Hide();
}
