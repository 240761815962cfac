using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// A contact as seen from one of its two colliders: <see cref="Collider"/> is the other one.
/// Normal points from the other collider toward this one; RelativeVelocity is the other body's
/// velocity minus this body's, taken before the step resolved the contact. A stay callback's is reused for the
/// next one (a pair at rest calls back every step), and so is an enter's or exit's when no handler it goes to keeps
/// collisions (<see cref="ICollisionHandler.KeepsCollisions"/>): it is valid for the length of that callback only.
/// </summary>
public sealed class Collision
{
    internal Collision(Collider thisCollider, Collider other, Rigidbody? otherBody, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        ThisCollider = thisCollider;
        Collider = other;
        Set(thisCollider, other, otherBody, point, normal, relativeVelocity);
    }

    /// <summary>One to be filled before it is handed out (the dispatcher's shared one, made with the world).</summary>
    internal Collision()
    {
        ThisCollider = null!;
        Collider = null!;
    }

    internal Collision Set(Collider thisCollider, Collider other, Rigidbody? otherBody, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        ThisCollider = thisCollider;
        Collider = other;
        Rigidbody = otherBody;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
        return this;
    }

    public Collider ThisCollider { get; private set; }
    public Collider Collider { get; private set; }
    public Rigidbody? Rigidbody { get; private set; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Vector3 Point { get; private set; }
    public Vector3 Normal { get; private set; }
    public Vector3 RelativeVelocity { get; private set; }

    public override string ToString() => $"Collision({ThisCollider} with {Collider} at {Point})";
}
