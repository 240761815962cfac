using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>Gives the configuration the answers it asks of the running level. Done once, when the data hub is first used.</summary>
public static class CoreLinks
{
    private static bool _connected;

    public static void Connect()
    {
        if (_connected) return;
        _connected = true;
        // Before the first level scene starts, the level about to be played.
        ConfigNeighbours.LevelNumber = () => Data.LevelState.LevelStarted ? Data.LevelState.LevelNumber : Var.CurrentLevel;
        ConfigNeighbours.CurrentWorld = () => Data.LevelState.World;
        ConfigNeighbours.HasCoverSceneLinks = () => Data.SceneLinks.Cover != null;
        ConfigNeighbours.IsActiveCurrentEvent = EventUtils.IsActiveCurrentEvent;
        ConfigNeighbours.CoverDifficulty = () => CoverDifficultyData.CurrentDifficulty;
        ConfigNeighbours.CoverDifficultyPercent = () => CoverDifficultyData.DifficultyPercent;
    }
}
