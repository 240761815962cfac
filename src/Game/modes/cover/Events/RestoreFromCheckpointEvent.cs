using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The hostage was placed on the saved checkpoint of a resumed level.</summary>
public sealed class RestoreFromCheckpointEvent : GameEvent;
