/*
 * Sweeps a sphere or a box along a direction and reports the nearest hit or all of them. Each
 * method calls Begin first, because the filter callbacks read the mask, trigger choice, direction
 * and limit it stores. The single casts turn the tree's answer into a hit through SweepHit, while
 * the others let the _sweepAll callback gather hits in _hits. A shape already overlapped at the
 * start is passed over in both cases.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

internal sealed partial class PhysicsQueries
{
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction qti, out RaycastHit hit)
    {
        Begin(mask, qti, origin, direction, maxDistance);
        var pos = origin.ToJ();
        var dir = direction.ToJ();
        // Takes the limit from the field, where Begin has turned NaN and negative distances into
        // 0.
        if (!Tree.SweepCastSphere(radius, in pos, in dir, _maxDistance, _sweepPre, _sweepNearest, out var proxy, out _, out var point, out var normal, out var lambda))
        {
            hit = default;
            return false;
        }
        hit = SweepHit(proxy!, point, normal, lambda);
        return true;
    }

    public int SphereCastAll(Vector3 origin, float radius, Vector3 direction, RaycastHit[] results, float maxDistance, int mask, QueryTriggerInteraction qti)
    {
        Begin(mask, qti, origin, direction, maxDistance);
        // Set before the cast, since the callback adds to this field while the tree is walked.
        _hits = new HitBuffer(results);
        var pos = origin.ToJ();
        var dir = direction.ToJ();
        // The callback refuses each result to keep the walk going, so the cast's own outputs say
        // nothing and are dropped.
        Tree.SweepCastSphere(radius, in pos, in dir, _maxDistance, _sweepPre, _sweepAll, out _, out _, out _, out _, out _);
        return _hits.Finish();
    }

    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion orientation, float maxDistance, int mask, QueryTriggerInteraction qti, out RaycastHit hit)
    {
        Begin(mask, qti, center, direction, maxDistance);
        // Half sizes may come in negative: (-1, 2, 1) sweeps as (1, 2, 1).
        var half = Vector3.Abs(halfExtents).ToJ();
        var rot = orientation.ToJ();
        var pos = center.ToJ();
        var dir = direction.ToJ();
        if (!Tree.SweepCastBox(in half, in rot, in pos, in dir, _maxDistance, _sweepPre, _sweepNearest, out var proxy, out _, out var point, out var normal, out var lambda))
        {
            hit = default;
            return false;
        }
        // SweepHit turns the normal back towards the caster, or uses the reversed direction when
        // the normal is almost zero.
        hit = SweepHit(proxy!, point, normal, lambda);
        return true;
    }

    public int BoxCastAll(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion orientation, RaycastHit[] results, float maxDistance, int mask, QueryTriggerInteraction qti)
    {
        Begin(mask, qti, center, direction, maxDistance);
        _hits = new HitBuffer(results);
        var half = Vector3.Abs(halfExtents).ToJ();
        var rot = orientation.ToJ();
        var pos = center.ToJ();
        var dir = direction.ToJ();
        Tree.SweepCastBox(in half, in rot, in pos, in dir, _maxDistance, _sweepPre, _sweepAll, out _, out _, out _, out _, out _);
        return _hits.Finish();
    }
}
