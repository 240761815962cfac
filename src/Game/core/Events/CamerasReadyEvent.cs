using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Core.Events;

/// <summary>A cover, boss, destroy-boss or event-cover chunk has built its camera rig.</summary>
public sealed class CamerasReadyEvent : GameEvent
{
    public CamerasReadyEvent(SceneCameras cameras) => Cameras = cameras;

    public SceneCameras Cameras { get; }
}
