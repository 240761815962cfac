using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Chunkshot.Engine.Physics;

/// <summary>Holds the two bodies in the relative pose they had when the joint was built.</summary>
public sealed class FixedJoint : Joint
{
    internal override void Build(World world, RigidBody body1, RigidBody body2, List<Constraint> into)
    {
        var weld = new WeldJoint(world, body1, body2, WorldAnchor.ToJ());
        foreach (var c in weld.Constraints) into.Add(c);
    }
}
