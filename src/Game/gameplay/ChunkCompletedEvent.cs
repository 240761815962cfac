using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay;

/// <summary>A chunk of the running level was logged as finished.</summary>
public sealed class ChunkCompletedEvent : GameEvent
{
}
