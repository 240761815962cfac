/*
 * Turns the first shot into a wake-up and passes the impulse of each shot to the body.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.World.Activation;

/// <summary>A prop woken by its first hit; every hit pushes it.</summary>
public class RigidbodyHitActivated : RigidbodyActivatedBase, IHitTarget
{
    public Rigidbody? _rigidbody;

    private bool _isActivated;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (!_isActivated)
        {
            _isActivated = true;
            // The body must stop being kinematic before the impulse below, which would not move it
            // otherwise.
            Wake(_rigidbody);
            OnActivated();
        }
        _rigidbody?.AddForceAtPosition(direction * bulletImpulse, position, ForceMode.Impulse);
    }
}
