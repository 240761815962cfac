using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Gameplay.Difficulty;

/// <summary>Which game difficulties an enemy placed in a chunk is present at; all on unless the chunk says otherwise.</summary>
public class DifficultyEnemyEnabler : Behaviour
{
    public bool EnableOnDefault = true;
    public bool EnableOnEasy = true;
    public bool EnableOnNormal = true;
    public bool EnableOnHard = true;

    /// <summary>Before adaptive difficulty starts only the default switch counts.</summary>
    public bool ShouldEnable()
    {
        if (Var.CurrentLevel < RemoteConfigWrapper.AdaptiveDifficultyStartLevel) return EnableOnDefault;
        return GlobalSettings.GetGameDifficulty() switch
        {
            GlobalSettings.GameDifficulty.Easy => EnableOnEasy,
            GlobalSettings.GameDifficulty.Normal => EnableOnNormal,
            GlobalSettings.GameDifficulty.Hard => EnableOnHard,
            _ => false,
        };
    }
}
