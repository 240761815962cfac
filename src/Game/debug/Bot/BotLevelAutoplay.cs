using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>The bot service as the level start sequence asks for it.</summary>
public sealed class BotLevelAutoplay : ILevelAutoplay
{
    public bool IsActive => BotService.IsActive;
}
