namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// Steps the event manager once a second of unscaled time; it starts full, so the first frame already steps.
/// The remainder past a second is dropped.
/// </summary>
public sealed class EventStateUpdater
{
    public const float Rate = 1f;
    private float _elapsed = Rate;

    public void Tick(float unscaledDelta)
    {
        _elapsed += unscaledDelta;
        if (_elapsed < Rate) return;
        _elapsed = 0f;
        EventManager.Instance.UpdateEventsState();
    }
}
