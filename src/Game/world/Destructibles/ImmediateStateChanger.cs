/*
 * Switches a prop from its intact object to its broken one on the first bullet or blast. Both
 * entry points share Change, whose flag is never cleared here, so the swap is permanent and later
 * hits do nothing.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>A prop that changes to its broken state on the first shot or blast, dropping its collider.</summary>
public class ImmediateStateChanger : Behaviour, IHitTarget, IExplosionTarget
{
    public GameObject? _objectToDisable;
    public GameObject? _objectToEnable;
    public Collider? _сollider;

    private bool _isDestoyed;

    public bool IsBroken => _isDestoyed;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Change();

    public void Explode(Explosive bomb, float explosionRadius) => Change();

    private void Change()
    {
        if (_isDestoyed) return;
        _isDestoyed = true;
        // Only this collider is switched off; any on the broken object are left as they are.
        if (_сollider != null) _сollider.Enabled = false;
        _objectToDisable?.SetActive(false);
        _objectToEnable?.SetActive(true);
    }
}
