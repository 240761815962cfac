using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The motion-cameras panel closed.</summary>
public sealed class MotionCamerasUIClosed : GameEvent
{
}
