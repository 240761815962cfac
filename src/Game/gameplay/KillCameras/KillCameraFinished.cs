using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The loss's camera moment is over: the lose screen may open now.</summary>
public sealed class KillCameraFinished : GameEvent
{
    public KillCameraFinished(GameOverReason reason) => Reason = reason;

    public GameOverReason Reason { get; set; }
}
