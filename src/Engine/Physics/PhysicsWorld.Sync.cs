using System.Numerics;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const float SnapTolerance = 1e-4f;
    private readonly List<PhysicsBody> _writeOrder = new();
    private readonly List<Collider> _rehome = new();
    private bool _writeOrderDirty;
    private bool _anyInterpolated;

    /// <summary>Bodies whose transform changed since they last matched it jump to the new pose.</summary>
    private void PushTransforms(bool beforeStep = false)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.Transform.Version != body.SyncedVersion)
            {
                if (beforeStep) body.TeleportBeforeStep();
                else body.TeleportToTransform();
            }
            CheckColliders(body, _rehome);
        }
        if (_rehome.Count == 0) return;
        foreach (var c in _rehome)
            if (c.State is not null) Rehome(c);
        _rehome.Clear();
    }

    private void BeginStep(float dt)
    {
        foreach (var body in _bodies)
        {
            if (body.Owner is not { } rb) continue;
            // The last pose is for interpolation, which only dynamic bodies do (a kinematic one may become one).
            if (!rb.IsKinematic || rb.Interpolation == RigidbodyInterpolation.Interpolate)
            {
                body.PreviousPosition = body.Position;
                body.PreviousRotation = body.Rotation;
            }
            if (!rb.IsKinematic)
            {
                rb.ApplyPending(dt);
                continue;
            }
            if (rb.MoveTarget is null && rb.RotateTarget is null) continue;
            body.MarkMoved();
            // Kinematic moves run as velocity over the step so they push what they meet.
            body.Body.Velocity = rb.MoveTarget is { } p ? ((p - body.Position) / dt).ToJ() : JVector.Zero;
            body.Body.AngularVelocity = rb.RotateTarget is { } q ? JitterMath.AngularVelocity(body.Rotation, q, dt).ToJ() : JVector.Zero;
        }
    }

    private void FinishKinematicMoves()
    {
        foreach (var body in _bodies)
        {
            if (body.Owner is not { IsKinematic: true } rb || (rb.MoveTarget is null && rb.RotateTarget is null)) continue;
            var position = rb.MoveTarget ?? body.Position;
            var rotation = rb.RotateTarget ?? body.Rotation;
            if (Vector3.DistanceSquared(position, body.Position) > SnapTolerance * SnapTolerance) body.Body.Position = position.ToJ();
            if (MathF.Abs(Quaternion.Dot(rotation, body.Rotation)) < 1f - SnapTolerance) body.Body.Orientation = rotation.ToJ();
            body.Body.Velocity = JVector.Zero;
            body.Body.AngularVelocity = JVector.Zero;
            rb.MoveTarget = null;
            rb.RotateTarget = null;
            body.WriteTransform(position, rotation);
        }
    }

    /// <summary>
    /// Dynamic bodies write their poses, parents before children: a child whose transform moved
    /// only because its parent was written is written again so it stays where it was simulated.
    /// </summary>
    private void WriteBackDynamic()
    {
        EnsureWriteOrder();
        foreach (var body in _writeOrder)
            if (body.Body.IsActive || body.Transform.Version != body.SyncedVersion)
                body.WriteTransform(body.Position, body.Rotation);
    }

    /// <summary>Shows interpolated bodies between their last two step poses; bodies moved by code since are left alone.</summary>
    private void Interpolate(float alpha)
    {
        EnsureWriteOrder();
        foreach (var body in _writeOrder) body.MovedByCode = body.Transform.Version != body.SyncedVersion;
        foreach (var body in _writeOrder)
        {
            if (body.MovedByCode) continue;
            if (body.Owner!.Interpolation == RigidbodyInterpolation.Interpolate)
                body.WriteTransform(Vector3.Lerp(body.PreviousPosition, body.Position, alpha),
                    Quaternion.Slerp(body.PreviousRotation, body.Rotation, alpha));
            else if (body.Transform.Version != body.SyncedVersion)
                body.WriteTransform(body.Position, body.Rotation);
        }
    }

    private bool AnyInterpolated
    {
        get
        {
            EnsureWriteOrder();
            return _anyInterpolated;
        }
    }

    private void EnsureWriteOrder()
    {
        if (!_writeOrderDirty) return;
        _writeOrderDirty = false;
        _writeOrder.Clear();
        // Room for every body, parked ones too: a fall that brings them into play then grows nothing.
        _writeOrder.EnsureCapacity(_bodies.Count + _parked);
        _anyInterpolated = false;
        foreach (var body in _bodies)
        {
            if (!body.IsDynamic) continue;
            body.Depth = PhysicsBody.DepthOf(body.Transform);
            _writeOrder.Add(body);
            _anyInterpolated |= body.Owner!.Interpolation == RigidbodyInterpolation.Interpolate;
        }
        _writeOrder.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Id.CompareTo(b.Id));
    }
}
