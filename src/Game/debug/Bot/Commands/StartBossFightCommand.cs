using Chunkshot.Game.Level;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Enters the boss event's fight as its popup's fight button does: the offer counts as shown, and the level loads.</summary>
public sealed class StartBossFightCommand(BossEventConfigWrapper boss) : IBotCommand
{
    public void Execute()
    {
        LevelExit.ClearLevelExtras();
        boss.ShowOffer();
        boss.Enter();
        LevelSceneLoader.LoadLevel(Core.PlayerData.Var.CurrentLevel, 0f, null);
    }
}
