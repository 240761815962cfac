using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;

namespace Chunkshot.Game.Config.Records;

public sealed partial class BonusLevelsConfig
{
    public const string FunGunName = "FunGun";

    /// <summary>
    /// Starts a bonus level: its weapon becomes the level's booster weapon (the fun gun also makes
    /// explosions harmless), its skin the enemies' skin; a restart revives and reloads the gameplay scene.
    /// </summary>
    public void ApplyBonusLevel(BonusLevel? level, bool isRestart)
    {
        if (level == null) return;
        level.levelStarted = true;
        foreach (var weapon in GlobalSettings.GetWeaponInfos())
            if (weapon.Name == level.weaponname) GlobalSettings.BoosterWeaponId = weapon.Id;
        if (level.weaponname == FunGunName) GlobalSettings.NonLetalExplosions = true;
        GlobalSettings.BonusLevelTerroristSkin = level.skin;
        if (!isRestart) return;
        Var.IsRevived = true;
        SceneLoader.Load("GameplayScene", 0.4f, null);
    }
}
