using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Difficulty;

namespace Chunkshot.Game.Gameplay.PathSegments;

/// <summary>
/// Whether an enemy placed in a chunk is present at the current difficulty. An instance method of the
/// enabler with the same name takes precedence over this one wherever both are in scope.
/// </summary>
public static class DifficultyEnablerRule
{
    public static bool ShouldEnable(this DifficultyEnemyEnabler enabler)
    {
        if (Var.CurrentLevel < RemoteConfigWrapper.AdaptiveDifficultyStartLevel) return enabler.EnableOnDefault;
        return GlobalSettings.GetGameDifficulty() switch
        {
            GlobalSettings.GameDifficulty.Easy => enabler.EnableOnEasy,
            GlobalSettings.GameDifficulty.Normal => enabler.EnableOnNormal,
            GlobalSettings.GameDifficulty.Hard => enabler.EnableOnHard,
            _ => false,
        };
    }
}
