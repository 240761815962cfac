using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The camera rig of a boss chunk: the cover rig plus the cut-scene of a loss by time-out and the camera the win ends on.</summary>
public class BossSceneCameras : SceneCameras
{
    private PlayableDirector? _timeoutTimeline;
    private VirtualCamera? _endTimeleineHelicopterAnimatorCamera;

    public PlayableDirector? TimeoutTimeline { get => _timeoutTimeline; set => _timeoutTimeline = value; }
    public VirtualCamera? EndTimelineHelicopterAnimatorCamera { get => _endTimeleineHelicopterAnimatorCamera; set => _endTimeleineHelicopterAnimatorCamera = value; }
}
