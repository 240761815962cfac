/*
 * Tells listeners the pause state has just flipped; repeated calls send nothing.
 */
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Level;

public static partial class PauseLogic
{
    public sealed class GamePauseEvent : GameEvent
    {
        public bool IsPaused { get; init; }
    }
}
