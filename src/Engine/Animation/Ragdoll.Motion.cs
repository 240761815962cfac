using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

public sealed partial class Ragdoll
{
    /// <summary>Pushes the body nearest to the point (a bullet's hit), at that point.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 worldPoint)
    {
        IRagdollBody? nearest = null;
        var best = float.MaxValue;
        foreach (var body in _bodies)
        {
            var d = Vector3.DistanceSquared(body.Center, worldPoint);
            if (d < best) { best = d; nearest = body; }
        }
        nearest?.AddImpulse(impulse, worldPoint);
    }

    /// <summary>Pushes the body of a bone, at a point.</summary>
    public void AddImpulse(string bone, Vector3 impulse, Vector3 worldPoint)
    {
        foreach (var body in _bodies)
            if (body.Bone.GameObject.Name == bone) body.AddImpulse(impulse, worldPoint);
    }

    public void SetVelocity(Vector3 velocity)
    {
        foreach (var body in _bodies) body.Velocity = velocity;
    }

    /// <summary>True when no body moves faster than the square root of the given squared speed.</summary>
    public bool IsResting(float maxSpeedSquared = 0.1f)
    {
        foreach (var body in _bodies)
            if (body.Velocity.LengthSquared() >= maxSpeedSquared) return false;
        return true;
    }

    // While animated, remember where the bones were on the last two frames, so a switch keeps their motion.
    protected internal override void LateUpdate()
    {
        if (IsPhysical || !HasLayout) return;
        var bones = EnsureBones();
        // The poses are kept and the positions worked out only at a switch.
        if (_history?.TryRecord(bones) != true)
        {
            if (_current.Length != bones.Count)
            {
                _current = new Vector3[bones.Count];
                _previous = new Vector3[bones.Count];
            }
            // A bone that changed parents keeps its motion: the old chains give the last frame.
            var before = _history;
            _history = BonePoseHistory.For(bones);
            if (before is not null && _trackedFrames > 0) _history.CarryOn(before);
            else _trackedFrames = 0;
            _history.TryRecord(bones);
        }
        _trackedDelta = Time.DeltaTime;
        _trackedFrames++;
    }

    /// <summary>Works out the positions the tracked velocities are taken from, before the bodies take them.</summary>
    private void ResolveTracked()
    {
        if (_history is null || _trackedFrames < 2) return;
        _history.Positions(previous: false, _current);
        _history.Positions(previous: true, _previous);
    }

    private Vector3 TrackedVelocity(int i) =>
        _trackedFrames < 2 || _trackedDelta <= 0f || i >= _current.Length ? Vector3.Zero : (_current[i] - _previous[i]) / _trackedDelta;

    private void MoveRootUnderHips()
    {
        if (!HasLayout) return;
        var hips = EnsureBones()[0];
        var shift = hips.Position - Transform.Position;
        shift.Y = 0f;
        if (shift.LengthSquared() < 1e-8f || hips == Transform) return;
        var (position, rotation) = (hips.Position, hips.Rotation);
        Transform.Position += shift;
        hips.SetPositionAndRotation(position, rotation);
    }

    protected internal override void OnCloned(Component original)
    {
        // A copy builds its own bodies on its own bones.
        _bodies = new List<IRagdollBody>();
        _bones = new List<Transform>();
        _previous = [];
        _current = [];
        _history = null;
        _trackedFrames = 0;
        IsPhysical = false;
        ResetSettling();
    }
}
