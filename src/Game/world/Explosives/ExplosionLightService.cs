using Chunkshot.Game.Core.Pool;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.World.Explosives;

/// <summary>
/// Limits explosions with lights to one per <see cref="LightInterval"/> seconds of game time by handing out the
/// unlit twins of the explosion effects. Its clock starts with the level, so the first seconds show only unlit ones.
/// </summary>
public sealed class ExplosionLightService
{
    public const float LightInterval = 2f;

    public float StartTime { get; private set; }
    public bool IsInitialized { get; private set; }

    public void Init()
    {
        StartTime = EngineTime.TimeSinceStart;
        IsInitialized = true;
    }

    public void DeInit() => IsInitialized = false;

    /// <summary>The effect to show for a blast: the lit one at most once per interval, else its unlit twin.</summary>
    public PoolItemType GetExplosionPrefab(PoolItemType type)
    {
        if (UnlitTwin(type) is not { } unlit) return type;
        float now = EngineTime.TimeSinceStart;
        if (now - StartTime < LightInterval) return unlit;
        StartTime = now;
        return type;
    }

    public static PoolItemType? UnlitTwin(PoolItemType type) => type switch
    {
        PoolItemType.BarrelExplosion => PoolItemType.BarrelExplosionNoLight,
        PoolItemType.BarrelSmallExplosion => PoolItemType.BarrelSmallExplosionNoLight,
        PoolItemType.C4Explosion => PoolItemType.C4ExplosionNoLight,
        _ => null,
    };
}
