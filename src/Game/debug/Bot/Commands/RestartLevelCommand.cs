using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Plays the level again, built from the same generation seed; the level number stays.</summary>
public sealed class RestartLevelCommand : IBotCommand
{
    public void Execute()
    {
        LevelExit.ClearLevelExtras();
        Var.ResetStartFromChunk();
        Var.SetDebugRestarted();
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
    }
}
