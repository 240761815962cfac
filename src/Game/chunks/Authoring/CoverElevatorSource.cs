namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>An elevator's timings (walk in, ride, walk out) and the main-path waypoint the hostages run on from; unset values keep the template's.</summary>
public sealed class CoverElevatorSource
{
    public float? EnterTime;
    public float? ElevateTime;
    public float? ExitTime;
    public int PathPoint;
}
