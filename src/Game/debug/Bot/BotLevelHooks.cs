using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>The level's bot hooks, answered by the bot service.</summary>
public sealed class BotLevelHooks : ILevelBot
{
    public bool IsActive => BotService.IsActive;

    public void InitializeLevelData(IGameController gameController) => BotService.InitializeLevelData(gameController);

    public void DeInitializeLevelData() => BotService.DeInitializeLevelData();
}
