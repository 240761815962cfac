/*
 * Finds the colliders that touch a sphere or a box standing still. Each public method builds a
 * probe and the world-aligned extents around it, then hands both to the shared loop, which takes
 * candidates from the tree by bounds, filters them with Accept and tests the rest exactly. The
 * filter settings and the candidate list are fields of the class, so one query must end before the
 * next begins.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

internal sealed partial class PhysicsQueries
{
    /// <summary>Colliders touching a sphere, once each, into the buffer (up to its length); returns the count.</summary>
    public int OverlapSphere(Vector3 center, float radius, Collider[]? results, int mask, QueryTriggerInteraction qti)
    {
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 0f));
        return Overlap(ref sphere, center, Quaternion.Identity, new Vector3(MathF.Max(radius, 0f)), results, mask, qti);
    }

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, Collider[]? results, int mask, QueryTriggerInteraction qti)
    {
        // The probe keeps its own-axis half sizes, but the tree's box is world-aligned: a cube of
        // half size 1 turned 45° about Y needs about 1.41 along X and Z.
        var half = Vector3.Abs(halfExtents);
        var box = SupportPrimitives.CreateBox(half.ToJ());
        return Overlap(ref box, center, orientation, ColliderGeometry.TurnedExtents(orientation, half), results, mask, qti);
    }

    /// <summary>With a null buffer: stops at the first collider (1) or finds none (0).</summary>
    private int Overlap<T>(ref T probe, Vector3 center, Quaternion orientation, Vector3 extents, Collider[]? results, int mask, QueryTriggerInteraction qti)
        where T : ISupportMappable
    {
        // Must come before the loop, as Accept reads the mask and trigger choice set here; it uses
        // no direction or distance, hence the zeros.
        Begin(mask, qti, center, Vector3.Zero, 0f);
        var box = new JBoundingBox((center - extents).ToJ(), (center + extents).ToJ());
        _candidates.Clear();
        Tree.Query(_candidates, in box);
        var probeRotation = orientation.ToJ();
        var probePosition = center.ToJ();
        var count = 0;
        // An empty buffer gives capacity 0, so the loop ends at once with 0.
        var capacity = results?.Length ?? 1;
        foreach (var proxy in _candidates)
        {
            if (count == capacity) break;
            if (!Accept(proxy) || proxy is not RigidBodyShape shape) continue;
            var collider = ((IColliderShape)proxy).Collider;
            // A collider may have several shapes in the tree; only the filled part of the buffer
            // is searched.
            if (results is not null && Array.IndexOf(results, collider, 0, count) >= 0) continue;
            var body = shape.RigidBody;
            JQuaternion shapeRotation = body.Orientation;
            JVector shapePosition = body.Position;
            if (!NarrowPhase.Overlap(in probe, in shape, in probeRotation, in shapeRotation, in probePosition, in shapePosition)) continue;
            if (results is not null) results[count] = collider;
            count++;
        }
        _candidates.Clear();
        return count;
    }
}
