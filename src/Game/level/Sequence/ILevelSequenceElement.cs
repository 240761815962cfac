namespace Chunkshot.Game.Level.Sequence;

/// <summary>One step of the level start sequence: it starts with the sequence's context and raises <see cref="Finished"/> exactly once.</summary>
public interface ILevelSequenceElement
{
    event Action? Finished;

    void Start(Dictionary<string, object?> context);
}
