/*
 * Builds the library's hinge from the joint's world anchor and axis, and hands its constraints to
 * the caller's list.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Chunkshot.Engine.Physics;

/// <summary>Turns about <see cref="Joint.Axis"/> through the anchor, optionally within <see cref="Limits"/> (degrees from the built pose).</summary>
public sealed class HingeJoint : Joint
{
    private bool _useLimits;
    private JointLimits _limits = new(-90f, 90f);

    public bool UseLimits
    {
        get => _useLimits;
        set { _useLimits = value; Changed(); }
    }

    public JointLimits Limits
    {
        get => _limits;
        set { _limits = value; Changed(); }
    }

    internal override void Build(World world, RigidBody body1, RigidBody body2, List<Constraint> into)
    {
        // With limits off the range is full, and the stored Limits have no effect.
        var limit = _useLimits ? AngularLimit.FromDegree(_limits.Min, _limits.Max) : AngularLimit.Full;
        // The full name is needed: here plain HingeJoint means this class.
        var hinge = new Jitter2.Dynamics.Constraints.HingeJoint(world, body1, body2, WorldAnchor.ToJ(), WorldAxis.ToJ(), limit);
        foreach (var c in hinge.Constraints) into.Add(c);
    }
}
