using Chunkshot.Engine.Scene;
using Jitter2.Collision.Shapes;

namespace Chunkshot.Engine.Physics;

/// <summary>A registered collider's link to the simulation: its body, its shapes and its pose there.</summary>
internal sealed class ColliderState
{
    public ColliderState(PhysicsWorld world, int id)
    {
        World = world;
        Id = id;
    }

    public PhysicsWorld World { get; }
    /// <summary>Stable while the collider stays enabled; orders its contact callbacks.</summary>
    public int Id { get; }
    public PhysicsBody? Body;
    public readonly List<RigidBodyShape> Shapes = new(1);
    public ShapeFrame Frame;
    /// <summary>The collider transform's version when the frame was last checked.</summary>
    public int SeenVersion;
    /// <summary>The newest own change of the transforms between the collider's and its body's when the frame was last measured.</summary>
    public int SeenChain = -1;
    /// <summary>The body transform's version then.</summary>
    public int SeenBodyVersion;
    /// <summary>Live contact pairs naming this collider; zero lets removal skip the pair scan.</summary>
    public int PairCount;
    /// <summary>What <see cref="ContactListeners.Heard"/> last found, and the objects and versions it looked at.</summary>
    public bool Heard;
    public GameObject? HeardBodyObject;
    public int HeardOwnVersion = -1, HeardBodyVersion = -1;
}
