/*
 * Builds a new list of service objects on each call to For: cover mode gets the cover services,
 * boss mode the boss services, destroy-boss mode the cover services followed by its own, and any
 * other mode an empty list.
 */
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes;

/// <summary>The cover, boss and destroy-boss modes' services for a gameplay scene of their mode.</summary>
public sealed class ModeLevelServicesFactory : IModeLevelServicesFactory
{
    public IReadOnlyList<IModeLevelServices> For(GameMode mode)
    {
        var services = new List<IModeLevelServices>();
        if (mode is GameMode.Cover or GameMode.DestroyBossMode) services.Add(new CoverModeLevelServices());
        if (mode is GameMode.BossMode) services.Add(new BossModeLevelServices());
        if (mode is GameMode.DestroyBossMode) services.Add(new DestroyBossModeServices());
        return services;
    }
}
