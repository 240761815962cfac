using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>What every way out of a level by the bot clears first: the weapon booster and the bonus level's settings.</summary>
internal static class LevelExit
{
    public static void ClearLevelExtras()
    {
        if (LevelServices.IsActive) LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
        GlobalSettings.BonusLevelTerroristSkin = "";
        GlobalSettings.NonLetalExplosions = false;
        Var.CurrentBonusLevel = "";
    }
}
