using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>The gears counters should move by <see cref="Delta"/> (new visual count minus old).</summary>
public sealed class ShouldUpdateGearsLabelEvent(int delta) : GameEvent
{
    public int Delta { get; } = delta;
}
