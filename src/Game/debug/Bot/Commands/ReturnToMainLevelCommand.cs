using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Leaves event play or the boss fight for the current main level; the level number stays (neither advances it).</summary>
public sealed class ReturnToMainLevelCommand : IBotCommand
{
    public void Execute()
    {
        LevelExit.ClearLevelExtras();
        EventUtils.ResetEvent();
        if (LevelServices.IsActive) LevelServices.BossEventConfigWrapper?.Exit();
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
    }
}
