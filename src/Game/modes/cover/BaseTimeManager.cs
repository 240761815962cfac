using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A mode's slow-motion manager on the scene's game root. It does nothing before the level services
/// initialise it; the slow-motion rules come with the mode.
/// </summary>
public abstract class BaseTimeManager : Behaviour
{
    public bool IsInitialized { get; private set; }

    public virtual void Init() => IsInitialized = true;

    public virtual void DeInit() => IsInitialized = false;
}
