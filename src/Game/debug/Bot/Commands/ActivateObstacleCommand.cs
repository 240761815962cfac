using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Presses an obstacle's button, as if the player had shot it; nothing when the obstacle or its button is gone.</summary>
public sealed class ActivateObstacleCommand(ObstacleLogicBase? obstacle) : IBotCommand
{
    public void Execute()
    {
        if (obstacle.IsAlive() && obstacle.Button is { } button && button.IsAlive()) button.Activate();
    }
}
