using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.World.Explosives;

/// <summary>An explosive of cover chunks: its chain delay wanders a little, and its effect shares the level's light budget.</summary>
public class ExplosiveCover : Explosive
{
    internal float _nextExplosionDelayBias = 0.1f;

    public float ExplosionDelayBias { get => _nextExplosionDelayBias; set => _nextExplosionDelayBias = value; }

    public override float GetExplosionDelay() => _nextExplosionDelay + _nextExplosionDelayBias * (2f * SharedRandom.Value - 1f);

    public override PoolItemType GetExplosionPrefab()
    {
        if (GlobalSettings.NonLetalExplosions) return base.GetExplosionPrefab();
        var light = LevelServices.IsActive ? LevelServices.ModeServices<IExplosionLighting>()?.ExplosionLight : null;
        return light?.GetExplosionPrefab(_explosionPrefab) ?? _explosionPrefab;
    }
}
