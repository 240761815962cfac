using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// A ball socket for ragdoll limbs: twist about <see cref="Joint.Axis"/> between the low and high
/// twist limits, swing of that axis up to <see cref="Swing1Limit"/> about <see cref="SwingAxis"/>
/// and up to <see cref="Swing2Limit"/> about the axis across both (degrees, from the built pose).
/// </summary>
public sealed class CharacterJoint : Joint
{
    private const float MinSwing = 1f, MaxSwing = 177f;
    private Vector3 _swingAxis = Vector3.UnitY;
    private float _lowTwist = -20f, _highTwist = 70f, _swing1 = 40f, _swing2 = 40f;

    public Vector3 SwingAxis
    {
        get => _swingAxis;
        set { _swingAxis = value; Changed(); }
    }

    public float LowTwistLimit
    {
        get => _lowTwist;
        set { _lowTwist = value; Changed(); }
    }

    public float HighTwistLimit
    {
        get => _highTwist;
        set { _highTwist = value; Changed(); }
    }

    public float Swing1Limit
    {
        get => _swing1;
        set { _swing1 = value; Changed(); }
    }

    public float Swing2Limit
    {
        get => _swing2;
        set { _swing2 = value; Changed(); }
    }

    internal override void Build(World world, RigidBody body1, RigidBody body2, List<Constraint> into)
    {
        into.Add(world.CreateConstraint<BallSocket>(body1, body2));
        into.Add(world.CreateConstraint<EllipticalConeLimit>(body1, body2));
        into.Add(world.CreateConstraint<TwistAngle>(body1, body2));
        Refit(into);
    }

    // The socket, cone and twist limit take their zero from the bodies' poses of now.
    internal override void Refit(List<Constraint> built)
    {
        var socket = (BallSocket)built[0];
        socket.Initialize(WorldAnchor.ToJ());
        if (WorldConnectedAnchor is { } connected) socket.Anchor1 = connected.ToJ();

        var twist = WorldAxis;
        var swing = SafeAxis(Transform.TransformDirection(_swingAxis), Vector3.UnitY);
        // Swinging about the swing axis tilts the twist axis toward swing x twist.
        var reference = Vector3.Cross(swing, twist);
        if (reference.LengthSquared() < 1e-8f) reference = Vector3.Cross(MathF.Abs(twist.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, twist);
        ((EllipticalConeLimit)built[1]).Initialize(twist.ToJ(), Vector3.Normalize(reference).ToJ(),
            AngularLimit.FromDegree(0f, Math.Clamp(_swing1, MinSwing, MaxSwing)),
            AngularLimit.FromDegree(0f, Math.Clamp(_swing2, MinSwing, MaxSwing)));

        ((TwistAngle)built[2]).Initialize(twist.ToJ(), twist.ToJ(), AngularLimit.FromDegree(_lowTwist, _highTwist));
    }
}
