using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Leaves event play for the current main level; the level number stays (event levels never advance it).</summary>
public sealed class ReturnToMainLevelCommand : IBotCommand
{
    public void Execute()
    {
        LevelExit.ClearLevelExtras();
        EventUtils.ResetEvent();
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
    }
}
