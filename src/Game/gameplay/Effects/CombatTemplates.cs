using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>
/// Registers every combat template: effects, bullets, blast objects, bars and numbers, weapon models and kill
/// cameras. The pooled ones are listed by kind in "Configs/PoolConfig" (<see cref="PooledPaths"/> names them).
/// </summary>
public static class CombatTemplates
{
    public static void RegisterAll()
    {
        EffectTemplates.Register();
        ExplosiveTemplates.Register();
        BulletTemplates.Register();
        UiTemplates.Register();
        WeaponTemplates.Register();
        KillCameraTemplates.Register();
    }

    /// <summary>Every pooled kind with the template path the pool configuration gives it.</summary>
    public static IEnumerable<(PoolItemType Type, string Path)> PooledPaths()
    {
        foreach (var type in EffectTemplates.Kinds) yield return (type, EffectTemplates.PathOf(type));
        foreach (var type in BulletTemplates.Kinds) yield return (type, BulletTemplates.PathOf(type));
        yield return (PoolItemType.EnemyHealthBar, UiTemplates.HealthBarPath);
        yield return (PoolItemType.EnemyHitValue, UiTemplates.HitValuePath);
    }
}
