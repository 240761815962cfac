using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>An air conditioner that swaps to its broken model on the first shot.</summary>
public class Coditioneer : Behaviour, IHitTarget
{
    public GameObject? _objectToDisable;
    public GameObject? _objectToEnable;

    private bool _isDestoyed;

    public bool IsBroken => _isDestoyed;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (_isDestoyed) return;
        _isDestoyed = true;
        _objectToDisable?.SetActive(false);
        _objectToEnable?.SetActive(true);
    }
}
