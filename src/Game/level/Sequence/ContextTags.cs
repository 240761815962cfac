namespace Chunkshot.Game.Level.Sequence;

/// <summary>The keys of the start sequence's context.</summary>
public static class ContextTags
{
    public const string GameDifficulty = "GameDifficulty";
    public const string PatternsConfig = "PatternsConfig";
    public const string RandomPatternLevel = "RandomPatternLevel";
    public const string LevelGenerator = "LevelGenerator";
    public const string GameController = "GameController";
}
