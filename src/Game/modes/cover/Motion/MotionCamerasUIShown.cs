using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The motion-cameras panel opened: play slows down deeply while it is up.</summary>
public sealed class MotionCamerasUIShown : GameEvent
{
}
