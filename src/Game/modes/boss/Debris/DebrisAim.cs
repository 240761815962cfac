using System.Numerics;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Where a throw aims: the helicopter's place on the closed track after t seconds at the track's current
/// speed, and the flight time found by two refinements from the throwing hand at the throw's average speed.
/// </summary>
public static class DebrisAim
{
    /// <param name="trackPoint">The world point of a track distance.</param>
    public static Vector3 AimTarget(Func<float, Vector3> trackPoint, float dollyDistance, float currSpeed, Vector3 helicopterOffset, float t) =>
        trackPoint(dollyDistance + currSpeed * t) + helicopterOffset;

    public static float FlightTime(Func<float, Vector3> aimAfter, Vector3 hand, float averageSpeed)
    {
        var speed = MathF.Max(0.01f, averageSpeed);
        var t1 = Vector3.Distance(aimAfter(0f), hand) / speed;
        return Vector3.Distance(aimAfter(t1), hand) / speed;
    }
}
