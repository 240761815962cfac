using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// What a ray or sweep met. Normal points out of the surface that was hit (toward the caster);
/// Distance is along the query's normalised direction. The default value is the empty hit:
/// all zero and no collider.
/// </summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider)
{
    public Transform? Transform => Collider?.Owner?.Transform;
    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;
    public GameObject? GameObject => Collider?.Owner;
}
