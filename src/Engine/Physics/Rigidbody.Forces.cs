using System.Numerics;

namespace Chunkshot.Engine.Physics;

public sealed partial class Rigidbody
{
    // Force and acceleration modes act over the next fixed step; impulses act at once.
    private Vector3 _pendingForce;
    private Vector3 _pendingTorque;
    private Vector3 _pendingAngularAcceleration;
    internal Vector3? MoveTarget;
    internal Quaternion? RotateTarget;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Simulated is not { } b || _isKinematic) return;
        Wake(b);
        switch (mode)
        {
            case ForceMode.Force: _pendingForce += force; break;
            case ForceMode.Acceleration: _pendingForce += force * _mass; break;
            case ForceMode.Impulse: b.Body.ApplyImpulse(force.ToJ()); break;
            case ForceMode.VelocityChange: b.Body.ApplyImpulse((force * _mass).ToJ()); break;
        }
    }

    /// <summary>A force at a world point: it also turns the body about its centre.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (Simulated is not { } b || _isKinematic) return;
        Wake(b);
        var arm = position - b.Position;
        switch (mode)
        {
            case ForceMode.Force:
            case ForceMode.Acceleration:
                var f = mode == ForceMode.Acceleration ? force * _mass : force;
                _pendingForce += f;
                _pendingTorque += Vector3.Cross(arm, f);
                break;
            default:
                var j = mode == ForceMode.VelocityChange ? force * _mass : force;
                b.Body.ApplyImpulse(j.ToJ(), position.ToJ());
                break;
        }
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Simulated is not { } b || _isKinematic) return;
        Wake(b);
        switch (mode)
        {
            case ForceMode.Force: _pendingTorque += torque; break;
            case ForceMode.Acceleration: _pendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: b.Body.AngularVelocity += JitterMath.AngularResponse(b.Body, torque); break;
            case ForceMode.VelocityChange: b.Body.AngularVelocity += torque.ToJ(); break;
        }
    }

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, Rotation), mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, Rotation), mode);

    /// <summary>
    /// A blast at <paramref name="center"/>: the push falls off linearly from full at the centre to
    /// nothing at <paramref name="radius"/> (a radius of 0 or less pushes with full force at any
    /// distance) and points away from the centre moved down by <paramref name="upwardsModifier"/>,
    /// which lifts bodies. Applied at the body's centre.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (Simulated is not { } b || _isKinematic) return;
        var p = b.Position;
        var distance = Vector3.Distance(p, center);
        var falloff = 1f;
        if (radius > 0f)
        {
            if (distance >= radius) return;
            falloff = 1f - distance / radius;
        }
        var dir = p - (center - Vector3.UnitY * upwardsModifier);
        var len = dir.Length();
        dir = len > 1e-6f ? dir / len : Vector3.UnitY;
        AddForce(dir * (force * falloff), mode);
    }

    /// <summary>Moves a kinematic body to a point over the next fixed step, pushing what it meets; teleports a dynamic one.</summary>
    public void MovePosition(Vector3 position)
    {
        if (_isKinematic && Simulated is not null) MoveTarget = position;
        else Position = position;
    }

    /// <summary>Turns a kinematic body over the next fixed step; turns a dynamic one at once.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (_isKinematic && Simulated is not null) RotateTarget = Quaternion.Normalize(rotation);
        else Rotation = rotation;
    }

    /// <summary>Turns accumulated forces into velocity and drag into the library's damping, for a step of dt.</summary>
    // A push on a sleeping body must move it: the library leaves sleeping bodies out of the step.
    private static void Wake(PhysicsBody b)
    {
        if (!b.Body.IsActive) b.Body.SetActivationState(true);
    }

    internal void ApplyPending(float dt)
    {
        if (Simulated is not { } b) return;
        var body = b.Body;
        if (_pendingForce != Vector3.Zero) body.ApplyImpulse((_pendingForce * dt).ToJ());
        if (_pendingTorque != Vector3.Zero) body.AngularVelocity += JitterMath.AngularResponse(body, _pendingTorque * dt);
        if (_pendingAngularAcceleration != Vector3.Zero) body.AngularVelocity += (_pendingAngularAcceleration * dt).ToJ();
        _pendingForce = _pendingTorque = _pendingAngularAcceleration = Vector3.Zero;
        // Damping, not velocity writes: writing velocity every step would keep the body from sleeping.
        var damping = (DampingFactor(Drag, dt), DampingFactor(AngularDrag, dt));
        if (body.Damping != damping) body.Damping = damping;
    }

    /// <summary>The per-step factor that shrinks velocity by 1 / (1 + drag x dt).</summary>
    private static float DampingFactor(float drag, float dt) => drag <= 0f ? 0f : Math.Clamp(1f - 1f / (1f + drag * dt), 0f, 1f);

    internal void ClearPending()
    {
        _pendingForce = _pendingTorque = _pendingAngularAcceleration = Vector3.Zero;
        MoveTarget = null;
        RotateTarget = null;
    }
}
