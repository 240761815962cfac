using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>The shield counters should move by <see cref="Delta"/>; 0 when a shield merely went down.</summary>
public sealed class ShouldUpdateShieldLabelEvent(int delta) : GameEvent
{
    public int Delta { get; } = delta;
}
