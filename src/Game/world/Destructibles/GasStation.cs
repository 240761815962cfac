/*
 * Wrecks the station on the first bullet or blast, both of which go through Kill. That disables
 * the listed colliders, swaps the intact model for the wrecked one and requests the explosion;
 * _isKilled makes it happen once.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>A gas station that the first hit or blast wrecks and sets off through its stand-by blast.</summary>
public class GasStation : Behaviour, IHitTarget, IExplosionTarget
{
    public GameObject? _firstStage;
    public GameObject? _secondStage;
    public Collider[] _colliders = Array.Empty<Collider>();
    public Explosive? _fakeExplosion;

    private bool _isKilled;

    public bool IsKilled => _isKilled;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Kill();

    public void Explode(Explosive bomb, float explosionRadius) => Kill();

    private void Kill()
    {
        if (_isKilled) return;
        // Set before the explosion is requested, so if that blast reaches this station, Explode
        // returns at the guard.
        _isKilled = true;
        foreach (var c in _colliders)
            if (c != null) c.Enabled = false;
        _firstStage?.SetActive(false);
        _secondStage?.SetActive(true);
        ShouldExplodeEvent.Request(_fakeExplosion);
    }
}
