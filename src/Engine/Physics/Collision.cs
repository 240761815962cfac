using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// A contact as seen from one of its two colliders: <see cref="Collider"/> is the other one.
/// Normal points from the other collider toward this one; RelativeVelocity is the other body's
/// velocity minus this body's, taken before the step resolved the contact.
/// </summary>
public sealed class Collision
{
    internal Collision(Collider thisCollider, Collider other, Rigidbody? otherBody, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        ThisCollider = thisCollider;
        Collider = other;
        Rigidbody = otherBody;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    public Collider ThisCollider { get; }
    public Collider Collider { get; }
    public Rigidbody? Rigidbody { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    public Vector3 RelativeVelocity { get; }

    public override string ToString() => $"Collision({ThisCollider} with {Collider} at {Point})";
}
