using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>What the player must hit to open an obstacle; a disabled button ignores everything.</summary>
public abstract class ButtonActivated : Behaviour
{
    public event Action? Activated;
    protected bool _isDisabled;

    public bool IsDisabled => _isDisabled;

    /// <summary>The autoplay bot's way to press it.</summary>
    public void Activate() => Raise();

    public virtual void Disable() => _isDisabled = true;

    protected void Raise()
    {
        if (!_isDisabled) Activated?.Invoke();
    }
}
