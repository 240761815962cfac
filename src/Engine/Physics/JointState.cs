using Jitter2.Dynamics.Constraints;

namespace Chunkshot.Engine.Physics;

/// <summary>A built joint: its constraints and the bodies they tie.</summary>
internal sealed class JointState
{
    public JointState(PhysicsWorld world, PhysicsBody own, PhysicsBody? connected)
    {
        World = world;
        Own = own;
        Connected = connected;
    }

    public PhysicsWorld World { get; }
    public PhysicsBody Own { get; }
    public PhysicsBody? Connected { get; }
    public readonly List<Constraint> Constraints = new(3);
    /// <summary>Whether this joint keeps its two bodies from colliding.</summary>
    public bool IgnoresPair;
}
