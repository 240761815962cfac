using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Economy;

public static partial class MoneyAgent
{
    /// <summary>The money counter should move by <see cref="Delta"/>.</summary>
    public sealed class MoneyAmountChangedEvent(int delta) : GameEvent
    {
        public int Delta { get; } = delta;
    }
}
