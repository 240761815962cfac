using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The level time-out's countdown starts; the boss HUD shows the seconds left.</summary>
public sealed class BossLevelTimeOutCounterEvent(float value) : GameEvent
{
    public float Value { get; } = value;
}
