/*
 * Turns the counts of a win into a payout by weighting each with a remote config multiplier. A
 * started bonus level bypasses the counts; otherwise the level type picks which sum applies.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Win;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>What a won level pays before any multiplier offer.</summary>
public static class LevelWinMoney
{
    /// <summary>A started bonus level earns its fixed reward; otherwise the kills, weighted by the remote multipliers of the level's kind.</summary>
    public static int For(CommonWinLogic.WinResultData r, BonusLevel? bonus, LevelType type)
    {
        // A null or unstarted bonus falls through to the counts.
        if (bonus is { levelStarted: true }) return bonus.reward;
        int cover = r.SimpleEnemiesCount * RemoteConfigWrapper.EnemiesToMoneyMultiplierCover
                    + r.HostagesCount * RemoteConfigWrapper.HostagesToMoneyMultiplierCover
                    + r.CoverModeBigEnemiesCount * RemoteConfigWrapper.CoverModeBigEnemyToMoneyMultiplier
                    + r.CoverModeStrongEnemiesCount * RemoteConfigWrapper.CoverModeStrongEnemyToMoneyMultiplier;
        // Destroy-boss levels add to the cover sum, while boss mode ignores it and pays for bosses
        // alone. With default-arm multipliers of 10 per simple enemy and 50 per boss, 4 enemies
        // and 1 boss pay 90.
        return type switch
        {
            LevelType.DestroyBossMode => cover + r.DestroyBossCount * RemoteConfigWrapper.DestroyBossToMoneyMultiplier,
            LevelType.BossMode => r.BossCount * RemoteConfigWrapper.BossModeBossToMoneyMultiplier,
            LevelType.CoverMode => cover,
            _ => r.SimpleEnemiesCount * RemoteConfigWrapper.EnemiesToMoneyMultiplier
                 + r.ArmoredEnemiesCount * RemoteConfigWrapper.ArmoredToMoneyMultiplier
                 + r.BossCount * RemoteConfigWrapper.BossToMoneyMultiplier
                 + r.HostagesCount * RemoteConfigWrapper.HostagesToMoneyMultiplier,
        };
    }
}
