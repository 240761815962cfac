using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>
/// A prop that moves through its stages on hits and blasts; entry 0 is the intact prop, and reaching entry n
/// runs entry n's actions. Hit counts are running totals, never reset.
/// </summary>
public class StageObject : Behaviour, IHitTarget, IExplosionTarget
{
    public List<StageData> _data = new();

    private int _currentStage;
    private int _shootCount;
    private bool _isDestroyed;

    public int CurrentStage => _currentStage;
    public bool IsWrecked => _isDestroyed;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Hit();

    public void Explode(Explosive bomb, float explosionRadius) => Hit();

    private void Hit()
    {
        if (_isDestroyed) return;
        if (_currentStage >= _data.Count)
        {
            _isDestroyed = true;
            return;
        }
        _shootCount++;
        if (_shootCount != _data[_currentStage].ShootsCountToNextStage) return;
        _currentStage++;
        if (_currentStage >= _data.Count) return;
        foreach (var action in _data[_currentStage].StageActions) action.Action();
    }
}
