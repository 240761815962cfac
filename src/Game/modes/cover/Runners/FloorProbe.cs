using System.Numerics;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The last fall probe that found floor. A runner that has moved less than <see cref="Reach"/> since then,
/// within <see cref="MaxAge"/> seconds of game time, still stands on it: in slow motion runners creep a few
/// millimetres a step, and a cast per runner per step was a good part of the frame.
/// </summary>
internal struct FloorProbe(Vector3 origin, float radius, float distance)
{
    public const float Reach = 0.02f;
    public const float MaxAge = 0.05f;

    private readonly bool _found = true;
    private float _age;

    /// <summary>True when the last hit still answers for this probe; ages it by the step.</summary>
    public bool StillHolds(Vector3 probeOrigin, float probeRadius, float probeDistance, float step)
    {
        if (!_found || probeRadius != radius || probeDistance != distance) return false;
        if (_age + step > MaxAge || Vector3.DistanceSquared(probeOrigin, origin) >= Reach * Reach) return false;
        _age += step;
        return true;
    }
}
