using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Level;

/// <summary>The debug menu's level switches of the current game.</summary>
public static class LevelDebug
{
    /// <summary>A level description played in place of the plan's catalogue, or none.</summary>
    public static TutorialPatternsConfig? CustomLevel
    {
        get => GameContext.Current.State<LevelDebugState>().CustomLevel;
        set => GameContext.Current.State<LevelDebugState>().CustomLevel = value;
    }
}
