/*
 * Frees a resting body on the first accepted blast, tells listeners once, and lets each accepted
 * blast push it unless force is ignored.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Activation;

/// <summary>A prop woken by the first blast it does not ignore.</summary>
public class RigidbodyExplosionActivated : RigidbodyActivatedBase, IExplosionTarget
{
    public Rigidbody? _rigidbody;
    public bool _ignoreExplosionForce;
    public bool _ignoreExplosionFromBullets;

    private bool _isActivated;

    public void Explode(Explosive bomb, float explosionRadius)
    {
        // Returns before the flag is set, so a later blast of another kind can still wake the
        // prop.
        if (_ignoreExplosionFromBullets && bomb.IsBulletExplosion) return;
        if (!_isActivated)
        {
            _isActivated = true;
            Wake(_rigidbody);
            OnActivated();
        }
        // With force ignored, the woken prop simply falls under gravity.
        if (!_ignoreExplosionForce)
            _rigidbody?.AddExplosionForce(bomb.ExplosionForce, bomb.GetCenter(), bomb.ExplosionRadius, 0.9f, ForceMode.Force);
    }
}
