using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.Bonus;

/// <summary>The bonus-level rotation and the switches a bonus level sets for its play.</summary>
public static class BonusLevelsConfigWrapper
{
    /// <summary>A name in the remote rotation moves the stored index to the position after it (0 after the last).</summary>
    public static void UpdateBonusLevelRotationIndex(string level)
    {
        var rotation = RemoteConfigWrapper.BonusLevelsRotation;
        int at = rotation.IndexOf(level);
        if (at < 0) return;
        Var.BonusLevelRotationIndex = (at + 1) % rotation.Count;
    }

    public static void ClearBonusSettings()
    {
        GlobalSettings.BonusLevelTerroristSkin = "";
        GlobalSettings.NonLetalExplosions = false;
        Var.CurrentBonusLevel = "";
    }
}
