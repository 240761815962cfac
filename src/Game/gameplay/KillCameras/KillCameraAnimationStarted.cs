using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The player's kill camera took over the camera.</summary>
public sealed class KillCameraAnimationStarted : GameEvent
{
}
