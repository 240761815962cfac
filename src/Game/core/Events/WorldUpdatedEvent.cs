namespace Chunkshot.Game.Core.Events;

/// <summary>The level's world is set; world-dependent objects re-read it.</summary>
public sealed class WorldUpdatedEvent : GameEvent;
