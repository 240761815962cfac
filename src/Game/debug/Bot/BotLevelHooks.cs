using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>The level's bot hooks, answered by the bot service; the debug menus keep the level's game from here too.</summary>
public sealed class BotLevelHooks : ILevelBot
{
    public bool IsActive => BotService.IsActive;

    public void InitializeLevelData(IGameController gameController)
    {
        GameContext.Current.State<DebugLevelState>().Game = gameController;
        BotService.InitializeLevelData(gameController);
    }

    public void DeInitializeLevelData()
    {
        GameContext.Current.State<DebugLevelState>().Game = null;
        BotService.DeInitializeLevelData();
    }
}
