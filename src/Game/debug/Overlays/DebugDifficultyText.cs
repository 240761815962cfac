/*
 * Supplies the text for a label that the calling overlay owns and passes to Refresh, from Update
 * in both overlays. Refresh settles whether the label shows, and Build composes the line afresh
 * from current level, player and config state, so nothing is kept between calls. Cover and
 * destroy-boss modes give three figures, other modes seven, parted by spaces.
 */
using System.Globalization;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>The overlays' line of difficulty figures, shown while "Difficulty Text on/off" is on and a level runs.</summary>
public static class DebugDifficultyText
{
    public static void Refresh(Text? label)
    {
        if (label == null) return;
        if (!Data.LevelState.LevelStarted)
        {
            // Before a level starts the text is emptied but the label's active state is left as it
            // was.
            label.Value = "";
            return;
        }
        bool show = GlobalSettings.PrintDifficulty;
        label.GameObject.SetActive(show);
        label.Value = show ? Build() : "";
    }

    public static string Build()
    {
        var c = CultureInfo.InvariantCulture;
        var mode = Data.LevelState.Mode;
        if (mode is GameMode.Cover or GameMode.DestroyBossMode)
            return string.Join(' ', CoverDifficultyData.CurrentDifficulty.ToString(c), CoverDifficultyData.DifficultyPercent.ToString(c),
                CoverDifficultyConfig.StrongEnemiesCount.ToString(c));
        bool ev = Var.IsEventPlayActive;
        // A booster weapon id of -1 means none is set, so the weapon skin id is used.
        int gunId = GlobalSettings.BoosterWeaponId != -1 ? GlobalSettings.BoosterWeaponId : Var.WeaponSkinInfoId;
        var gun = GlobalSettings.GetWeaponSkinInfo(gunId);
        // Without skin info the rate is 0, so the win step prints 0.00 and the lose step its full
        // multiplier. With r = 0.25 and both multipliers 2, they print 0.50 and 1.50.
        float r = gun != null ? DifficultyConfig.GetLoseRate(Var.CurrentLevel, gun.GunType, Var.GameDifficultyValue) : 0f;
        return string.Join(' ',
            GlobalSettings.GetGameDifficulty().ToString(),
            (ev ? Var.EventGameDifficultyValue : Var.GameDifficultyValue).ToString(c),
            (ev ? Var.EventWinStreak : Var.WinStreak).ToString(c),
            (ev ? Var.EventLoseStreak : Var.LoseStreak).ToString(c),
            (r * RemoteConfigWrapper.DifficultyStepWinMultiplier).ToString("F2", c),
            ((1f - r) * RemoteConfigWrapper.DifficultyStepLoseMultiplier).ToString("F2", c),
            GlobalSettings.GetCurrentDecelerationCoefficient().ToString("F3", c));
    }
}
