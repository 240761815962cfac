using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Plays a pooled effect at its own pose when a scene event asks.</summary>
public sealed class EffectSpawner : Behaviour
{
    public PoolItemType _effectType = PoolItemType.Dust;

    public void Spawn() => PoolManager.SpawnObject(_effectType, Transform.Position, Transform.Rotation);
}
