namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Steps that replace the chosen start list; provided only where a level scene runs steps of its own (tests).</summary>
public interface ILevelStartSteps
{
    IEnumerable<ILevelSequenceElement> Steps();
}
