using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.UI.Screens;

public partial class LoseScreen
{
    public enum GameOverLevelType
    {
        Simple = 1,
        Event = 2,
        Boss = 3,
    }

    /// <summary>What the lose screen shows of the lost level.</summary>
    public readonly record struct GameOverInfo(int Level, int Progress, int ProgressPoints, GameOverReason Reason, GameOverLevelType LevelType);
}
