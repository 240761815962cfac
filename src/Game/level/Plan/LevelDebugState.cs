namespace Chunkshot.Game.Level;

/// <summary>What <see cref="LevelDebug"/> holds for one game.</summary>
public sealed class LevelDebugState
{
    public TutorialPatternsConfig? CustomLevel;
}
