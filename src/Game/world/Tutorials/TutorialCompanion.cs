namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// The companion screen of a shoot tutorial where no screen manager can show one: nothing to draw, only the
/// close its logic waits on.
/// </summary>
public sealed class TutorialCompanion : ITutorialScreen
{
    public event Action? Closed;

    public bool IsOpen { get; private set; } = true;

    public void Hide()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Closed?.Invoke();
        Closed = null;
    }
}
