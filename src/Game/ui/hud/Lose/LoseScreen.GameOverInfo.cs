using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class LoseScreen
{
    /// <summary>What was lost, handed to the screen by the mode controller.</summary>
    public struct GameOverInfo
    {
        public int Level;
        public int Progress;
        public int ProgressPoints;
        public GameOverReason Reason;
        public GameOverLevelType LevelType;
    }

    public enum GameOverLevelType
    {
        Simple = 1,
        Event = 2,
        Boss = 3,
    }
}
