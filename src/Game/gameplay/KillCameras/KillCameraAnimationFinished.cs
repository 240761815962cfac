using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The player's kill camera handed the camera back (once per camera).</summary>
public sealed class KillCameraAnimationFinished : GameEvent
{
}
