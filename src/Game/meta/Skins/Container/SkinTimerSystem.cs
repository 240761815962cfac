/*
 * Runs the update listeners in the order they were added, then counts the delays down by the
 * frame's delta time and runs those that have come due.
 */
using Chunkshot.Engine.Core;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Every-frame listeners and scaled-time delays of <see cref="SkinTimer"/>.</summary>
internal sealed class SkinTimerSystem : IEngineSystem
{
    private readonly List<Action> _updates = new();
    private readonly List<(Action Action, float Left)> _delays = new();
    private readonly List<Action> _running = new();

    public int UpdateCount => _updates.Count;
    public int DelayCount => _delays.Count;

    public void AddUpdate(Action action) => _updates.Add(action);

    public void RemoveUpdate(Action action) => _updates.Remove(action);

    public void AddDelay(Action action, float delay) => _delays.Add((action, delay));

    public void OnAfterUpdate()
    {
        // Listeners may add or remove listeners: run over a copy.
        _running.Clear();
        _running.AddRange(_updates);
        foreach (var action in _running) action();

        float dt = Time.DeltaTime;
        _running.Clear();
        // Walked backwards so RemoveAt skips no entry. A delay added by a listener above already
        // loses this frame's time.
        for (int i = _delays.Count - 1; i >= 0; i--)
        {
            var (action, left) = _delays[i];
            left -= dt;
            if (left > 0f)
            {
                _delays[i] = (action, left);
                continue;
            }
            _delays.RemoveAt(i);
            _running.Add(action);
        }
        // Due actions were collected last to first, so running from the end restores the order
        // they were added. A delay added here waits for the next pass.
        for (int i = _running.Count - 1; i >= 0; i--) _running[i]();
        _running.Clear();
    }
}
