namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The keys of the start sequence's context. Entries are added, never replaced.</summary>
public static class ContextTags
{
    public const string GameDifficulty = "GameDifficulty";
    public const string PatternsConfig = "PatternsConfig";
    public const string RandomPatternLevel = "RandomPatternLevel";
    public const string LevelGenerator = "LevelGenerator";
    public const string GameController = "GameController";
}
