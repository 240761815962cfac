namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>What every step shares: its own subscribers, raised only when there are any.</summary>
public abstract class SequenceElement : ILevelSequenceElement
{
    private Action? _finished;

    public event Action? Finished
    {
        add => _finished += value;
        remove => _finished -= value;
    }

    public abstract void Start(Dictionary<string, object?> context);

    protected void RaiseFinished() => _finished?.Invoke();

    protected static T Read<T>(Dictionary<string, object?> context, string key) => (T)context[key]!;
}
