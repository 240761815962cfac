using Chunkshot.Engine.Scene;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>
/// One step of the win screen that takes the stage for a while (the skin reward progress, a chest offer,
/// the weapon shop): started with <see cref="Init"/>, ended by <see cref="Finished"/>, raised once.
/// </summary>
public abstract class WinScreenElement : Behaviour
{
    private bool _finished;

    public event Action? Finished;

    public abstract void Init(WinScreen screen);

    protected void RaiseFinished()
    {
        if (_finished) return;
        _finished = true;
        Finished?.Invoke();
    }
}
