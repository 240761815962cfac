namespace Chunkshot.Game.Core.Events;

/// <summary>
/// Base of every game event: a plain data object owned by its sender. Listeners read it during the
/// dispatch and keep no reference to it.
/// </summary>
public abstract class GameEvent
{
}
