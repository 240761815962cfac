namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>One step of the level start sequence. It raises <see cref="Finished"/> exactly once per start, before Start returns or later.</summary>
public interface ILevelSequenceElement
{
    event Action? Finished;

    /// <summary>context is the sequence's shared dictionary, keyed by <see cref="ContextTags"/>.</summary>
    void Start(Dictionary<string, object?> context);
}
