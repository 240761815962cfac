namespace Chunkshot.Game.Core.Events;

/// <summary>A level has started (sent by the level state at each level start).</summary>
public sealed class LevelStartedEvent : GameEvent;
