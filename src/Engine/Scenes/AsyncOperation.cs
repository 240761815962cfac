namespace Chunkshot.Engine.Scenes;

/// <summary>Work spread over frames. Routines can yield it to wait for its end.</summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? _completed;

    public float Progress { get; internal set; }
    public bool IsDone { get; private set; }
    /// <summary>While false, a scene load stops at 0.9 and does not replace the current scene.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Runs at the end; added after the end, it runs at once.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    internal void Finish()
    {
        if (IsDone) return;
        Progress = 1f;
        IsDone = true;
        var c = _completed;
        _completed = null;
        c?.Invoke(this);
    }
}
