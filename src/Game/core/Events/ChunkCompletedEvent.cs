namespace Chunkshot.Game.Core.Events;

/// <summary>A chunk of the running level was logged as finished.</summary>
public sealed class ChunkCompletedEvent : GameEvent
{
}
