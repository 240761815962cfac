using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Limits explosions with lights to one per <see cref="LightInterval"/> seconds by handing out the
/// no-light variants of the explosion effects. The variants come with the mode's effects; so far it
/// only notes when the level began.
/// </summary>
public sealed class ExplosionLightService
{
    public const float LightInterval = 2f;

    public float StartTime { get; private set; }
    public bool IsInitialized { get; private set; }

    public void Init()
    {
        StartTime = EngineTime.TimeSinceStart;
        IsInitialized = true;
    }

    public void DeInit() => IsInitialized = false;
}
