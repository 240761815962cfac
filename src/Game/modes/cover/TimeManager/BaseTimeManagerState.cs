namespace Chunkshot.Game.Modes.Cover;

/// <summary>One state of a time manager; a stopped state neither updates nor holds its events.</summary>
public abstract class BaseTimeManagerState
{
    protected readonly BaseTimeManager _manager;
    protected bool _isStopped;

    protected BaseTimeManagerState(BaseTimeManager manager) => _manager = manager;

    public bool IsStopped => _isStopped;

    public abstract void Update(float unscaledDeltaTime, float scaledDeltaTime);

    public virtual void Stop() => _isStopped = true;

    public abstract float GetTimescalePercentForCamera();
}
