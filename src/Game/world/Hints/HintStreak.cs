namespace Chunkshot.Game.World.Hints;

/// <summary>Counts events that follow each other within a window of game time (kill and explosion streaks).</summary>
public sealed class HintStreak
{
    private readonly float _window;
    private float _lastTime;

    public HintStreak(float window, float now)
    {
        _window = window;
        _lastTime = now;
    }

    public int Count { get; private set; }

    /// <summary>Counts one event at <paramref name="now"/> and returns the streak length it makes.</summary>
    public int Add(float now)
    {
        Count = now - _lastTime > _window ? 1 : Count + 1;
        _lastTime = now;
        return Count;
    }
}
