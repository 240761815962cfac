using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Gameplay.Difficulty;

/// <summary>
/// Moves the stored difficulty value (the camera's speed) after classic wins and losses and lost shields:
/// by the remote step sequences, or by the lose rate of the level at the current speed with the gun in hand.
/// </summary>
public static class DifficultyController
{
    public static void ChangeGameDifficulty(int level, bool isWin, bool isShield)
    {
        if (Var.IsEventPlayActive) return;
        if (!GlobalSettings.DifficultyChangedFromDebug && level < RemoteConfigWrapper.AdaptiveDifficultyStartLevel)
        {
            Var.WinStreak = 0;
            Var.LoseStreak = 0;
            return;
        }
        GlobalSettings.DifficultyChangedFromDebug = false;
        float x = Var.GameDifficultyValue;
        if (RemoteConfigWrapper.UseDefaultDifficultySystem)
        {
            int streak = isWin ? Var.WinStreak : isShield ? Var.ShieldLoseStreak : Var.LoseStreak;
            x += RemoteConfigWrapper.GetDifficultyStep(isWin, isShield, streak);
            x = Math.Min(x, RemoteConfigWrapper.DifficultyMax);
            Var.GameDifficultyValue = Math.Max(x, RemoteConfigWrapper.DifficultyMin);
            return;
        }
        float rate = DifficultyConfig.GetLoseRate(level, GunInHand(), x);
        x += isWin ? rate * RemoteConfigWrapper.DifficultyStepWinMultiplier : -(1f - rate) * RemoteConfigWrapper.DifficultyStepLoseMultiplier;
        Var.GameDifficultyValue = Math.Max(RemoteConfigWrapper.DifficultyMin, Math.Min(RemoteConfigWrapper.DifficultyMax, x));
    }

    // The booster weapon while one is lent, else the player's own.
    private static WeaponCustomizationConfig.GunType GunInHand()
    {
        int id = GlobalSettings.BoosterWeaponId != -1 ? GlobalSettings.BoosterWeaponId : Var.WeaponSkinInfoId;
        return GlobalSettings.GetWeaponSkinInfo(id)?.GunType ?? WeaponCustomizationConfig.GunType.Pistol;
    }
}
