using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Startup;

/// <summary>Bridge while configuration still asks the running level through process-wide seams: connected once per process.</summary>
internal static class ConfigSeamLinks
{
    private static bool _connected = Connect();

    public static void EnsureConnected() => _connected = _connected || Connect();

    private static bool Connect()
    {
        // Before the first level scene starts, the level about to be played.
        ConfigNeighbours.LevelNumber = () => Data.LevelState.LevelStarted ? Data.LevelState.LevelNumber : Var.CurrentLevel;
        ConfigNeighbours.CurrentWorld = () => Data.LevelState.World;
        ConfigNeighbours.HasCoverSceneLinks = () => Data.SceneLinks.Cover != null;
        ConfigNeighbours.IsActiveCurrentEvent = EventUtils.IsActiveCurrentEvent;
        ConfigNeighbours.CoverDifficulty = () => CoverDifficultyData.CurrentDifficulty;
        ConfigNeighbours.CoverDifficultyPercent = () => CoverDifficultyData.DifficultyPercent;
        return true;
    }
}
