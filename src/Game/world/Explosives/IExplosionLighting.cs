using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.World.Explosives;

/// <summary>A mode's level services that share one light budget among the level's explosions.</summary>
public interface IExplosionLighting : IModeLevelServices
{
    ExplosionLightService? ExplosionLight { get; }
}
