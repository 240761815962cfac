/*
 * Wakes a prop on a hit, a blast or a neighbour's call, all through Activate, which frees the body
 * and passes the waking on through ClusterWake. Shoot and Explode then add their push, even to a
 * prop already awake.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Activation;

/// <summary>A prop woken by a hit, a blast or a woken neighbour; waking spreads through the whole cluster.</summary>
public class RigidbodyAnyActivated : RigidbodyActivatedBase, IHitTarget, IExplosionTarget, IClusterMember
{
    public Rigidbody? _rigidbody;
    public float _activationRadius = 1f;
    public Vector3 _activationCenter;

    private bool _isActivated;

    public bool IsActivated => _isActivated;

    public void Activate()
    {
        if (_isActivated) return;
        // Set before the neighbours are searched, so a search that finds this prop again skips it
        // instead of recursing.
        _isActivated = true;
        Wake(_rigidbody);
        ClusterWake<RigidbodyAnyActivated>.WakeAround(Transform.TransformPoint(_activationCenter), _activationRadius);
        // Listeners hear of it only after the queued neighbours have been woken.
        OnActivated();
    }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        Activate();
        _rigidbody?.AddForceAtPosition(direction * bulletImpulse, position, ForceMode.Impulse);
    }

    public void Explode(Explosive bomb, float explosionRadius)
    {
        Activate();
        _rigidbody?.AddExplosionForce(bomb.ExplosionForce, bomb.GetCenter(), bomb.ExplosionRadius, 0.9f, ForceMode.Force);
    }
}
