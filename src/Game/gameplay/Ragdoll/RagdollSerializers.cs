using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Ragdoll;

/// <summary>A box collider as data: read from a bone, written back as a new collider.</summary>
[Serializable]
public sealed class BoxColliderSerializator
{
    public Vector3 Center, Size = Vector3.One;

    public static BoxColliderSerializator Read(BoxCollider c) => new() { Center = c.Center, Size = c.Size };

    public BoxCollider Write(GameObject target)
    {
        var c = target.AddComponent<BoxCollider>();
        c.Center = Center;
        c.Size = Size;
        return c;
    }
}

/// <summary>A capsule collider as data.</summary>
[Serializable]
public sealed class CapsuleColliderSerializator
{
    public Vector3 Center;
    public float Radius = 0.5f, Height = 2f;

    public static CapsuleColliderSerializator Read(CapsuleCollider c) => new() { Center = c.Center, Radius = c.Radius, Height = c.Height };

    public CapsuleCollider Write(GameObject target)
    {
        var c = target.AddComponent<CapsuleCollider>();
        c.Center = Center;
        c.Radius = Radius;
        c.Height = Height;
        return c;
    }
}

/// <summary>A rigid body as data: only its mass; written back dynamic, with gravity.</summary>
[Serializable]
public sealed class RigidbodySerializator
{
    public float Mass = 1f;

    public static RigidbodySerializator Read(Rigidbody r) => new() { Mass = r.Mass };

    public Rigidbody Write(GameObject target)
    {
        var r = target.AddComponent<Rigidbody>();
        r.Mass = Mass;
        r.IsKinematic = false;
        r.UseGravity = true;
        return r;
    }
}

/// <summary>A character joint as data: what it hangs from, its axes and its three limits.</summary>
[Serializable]
public sealed class JointSerializator
{
    public Transform? ConnectedBody;
    public Vector3 Axis, ConnectedAnchor, SwingAxis;
    public float LowTwistLimit, HighTwistLimit, SwingLimit;

    public object Copy() => MemberwiseClone();

    public static JointSerializator Read(CharacterJoint j) => new()
    {
        ConnectedBody = j.ConnectedBody?.Transform,
        Axis = j.Axis,
        ConnectedAnchor = j.ConnectedAnchor,
        SwingAxis = j.SwingAxis,
        LowTwistLimit = j.LowTwistLimit,
        HighTwistLimit = j.HighTwistLimit,
        SwingLimit = j.Swing1Limit,
    };

    /// <summary>Connected to the rigid body now on the stored transform (so joints come after all bodies).</summary>
    public CharacterJoint Write(GameObject target)
    {
        var j = target.AddComponent<CharacterJoint>();
        j.ConnectedBody = ConnectedBody?.GetComponent<Rigidbody>();
        j.Axis = Axis;
        j.ConnectedAnchor = ConnectedAnchor;
        j.SwingAxis = SwingAxis;
        j.LowTwistLimit = LowTwistLimit;
        j.HighTwistLimit = HighTwistLimit;
        j.Swing1Limit = SwingLimit;
        return j;
    }
}
