using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>Spawns a pooled effect (smoke, fire) where the stage shows its damage.</summary>
public class ActivateParticleAction : Behaviour, IStageAction
{
    public PoolItemType _activationFxFirstStage;
    public Transform? _spawnTransform;

    public void Action()
    {
        var at = _spawnTransform ?? Transform;
        PoolManager.SpawnObject(_activationFxFirstStage, at.Position, at.Rotation);
    }
}
