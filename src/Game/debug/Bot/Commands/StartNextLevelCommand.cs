using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Leaves the level for the next one, at once and without a fade.</summary>
public sealed class StartNextLevelCommand : IBotCommand
{
    public void Execute()
    {
        LevelExit.ClearLevelExtras();
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        Var.ResetCoverCheckpoint();
        Var.AdvanceLevel();
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
    }
}
