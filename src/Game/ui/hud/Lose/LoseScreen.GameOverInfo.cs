using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class LoseScreen
{
    public enum GameOverLevelType
    {
        Simple = 1,
        Event = 2,
        Boss = 3,
    }

    /// <summary>What was lost, handed to the screen by the mode controller.</summary>
    public readonly record struct GameOverInfo(int Level, int Progress, int ProgressPoints, GameOverReason Reason, GameOverLevelType LevelType);
}
