using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config;

/// <summary>The level being played; before the first level scene starts, the level about to be played.</summary>
public static class PlayedLevel
{
    public static int Number => Data.LevelState.LevelStarted ? Data.LevelState.LevelNumber : Var.CurrentLevel;
}
