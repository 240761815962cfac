/*
 * Counts bullets only, since it takes no blasts itself, and acts at two totals. The first spawns
 * an effect at the intact model; the second hides that effect, swaps the models and requests the
 * explosion. After that _isKilled stops the counting.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>A power transformer: sparks after a few shots, blows after a few more; later shots do nothing.</summary>
public class TransformerDestroyer : Behaviour, IHitTarget
{
    public int _shootToFirstStage = 3;
    public int _shootToSecondStage = 5;
    public GameObject? _firstStage;
    public GameObject? _secondStage;
    public PoolItemType _activationFxFirstStage;
    public PoolItemType _activationFxSecondStage;
    public Explosive? _fakeExplosion;

    private GameObject? _gameObject;
    private int _totalShootsCount;
    private bool _isKilled;

    public bool IsKilled => _isKilled;
    public int TotalShootsCount => _totalShootsCount;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (_isKilled) return;
        _totalShootsCount++;
        // Both thresholds are running totals, so the second must be the larger. With 3 and 5,
        // shots 1, 2 and 4 only count, shot 3 starts the effect and shot 5 wrecks it.
        if (_totalShootsCount == _shootToFirstStage) _gameObject = StageEffects.Spawn(_activationFxFirstStage, _firstStage);
        else if (_totalShootsCount == _shootToSecondStage)
        {
            _isKilled = true;
            _gameObject?.SetActive(false);
            StageEffects.Spawn(_activationFxSecondStage, _secondStage);
            _firstStage?.SetActive(false);
            _secondStage?.SetActive(true);
            ShouldExplodeEvent.Request(_fakeExplosion);
        }
    }
}
