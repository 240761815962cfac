using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>The autoplay bot's hooks into a level. The bot comes with the debug tools; until then it is never active.</summary>
public static class BotService
{
    public static bool IsActive => false;

    public static void InitializeLevelData(IGameController gameController)
    {
    }

    public static void DeInitializeLevelData()
    {
    }
}
