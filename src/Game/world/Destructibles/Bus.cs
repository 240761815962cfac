/*
 * Counts bullets and blasts alike in one running total and changes stage when the total equals a
 * threshold. The first two stages only swap the pooled effect, while the third also swaps the
 * model, disables the collider and requests the explosion. Hits past the last threshold still
 * raise the count but match nothing.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>A bus that smokes, burns and finally explodes as hits and blasts add up.</summary>
public class Bus : Behaviour, IHitTarget, IExplosionTarget
{
    public int _shootToFirstStage = 1;
    public int _shootToSecondStage = 1;
    public int _shootToThirdStage = 1;
    public GameObject? _firstStage;
    public GameObject? _secondStage;
    public PoolItemType _activationFxFirstStage;
    public PoolItemType _activationFxSecondStage;
    public PoolItemType _activationFxThirdStage;
    public Explosive? _fakeExplosion;

    private int _shootCount;
    private bool _isDestroyed;
    private GameObject? _gameObject;

    public bool IsWrecked => _isDestroyed;
    public int ShootCount => _shootCount;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Hit();

    public void Explode(Explosive bomb, float explosionRadius) => Hit();

    private void Hit()
    {
        _shootCount++;
        // Thresholds are totals, not hits per stage, and one hit runs at most one branch, so they
        // must rise: with 2, 4 and 6, hit 2 starts the first effect, hit 4 replaces it and hit 6
        // wrecks the bus.
        if (_shootCount == _shootToFirstStage) _gameObject = StageEffects.Spawn(_activationFxFirstStage, _firstStage);
        else if (_shootCount == _shootToSecondStage)
        {
            _gameObject?.SetActive(false);
            // Placed at _firstStage because that model is still the one on show; _secondStage
            // appears only with the wreck.
            _gameObject = StageEffects.Spawn(_activationFxSecondStage, _firstStage);
        }
        else if (_shootCount == _shootToThirdStage)
        {
            _isDestroyed = true;
            _gameObject?.SetActive(false);
            StageEffects.Spawn(_activationFxThirdStage, _secondStage);
            if (GetComponent<Collider>() is { } own) own.Enabled = false;
            _firstStage?.SetActive(false);
            _secondStage?.SetActive(true);
            ShouldExplodeEvent.Request(_fakeExplosion);
        }
    }
}
