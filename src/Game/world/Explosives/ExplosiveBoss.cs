using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.World.Explosives;

/// <summary>An explosive of boss chunks: its effect shares the boss level's light budget.</summary>
public class ExplosiveBoss : Explosive
{
    public override PoolItemType GetExplosionPrefab()
    {
        if (GlobalSettings.NonLetalExplosions) return base.GetExplosionPrefab();
        var light = LevelServices.IsActive ? LevelServices.ModeServices<IExplosionLighting>()?.ExplosionLight : null;
        return light?.GetExplosionPrefab(_explosionPrefab) ?? _explosionPrefab;
    }
}
