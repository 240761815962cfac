/*
 * Moves a scale through two phases, in and out, driven by unscaled time. Update computes the
 * scale, and the enemy events only switch the phase, so the rise begins with the next update. Stop
 * must be called to release the two listeners taken in the constructor.
 */
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// An enemy close to the hostage: time falls in a straight line to the warning scale over the in time and
/// holds; when that enemy dies or leaves the zone it rises back to 1 over the out time, then completes.
/// </summary>
public sealed class WarningEnemiesResolver : ITimescaleResolver
{
    private readonly IEnemy? _enemy;
    private readonly float _targetTimescale;
    private readonly float _inTime;
    private readonly float _outTime;
    private bool _completed;
    private float _currentTimescale = 1f;
    /// <summary>
    /// The scale at the moment the out phase began; it may lie above the target if the enemy went
    /// early.
    /// </summary>
    private float _outStartTimescale;
    private float _timePassed;
    private bool _in = true;

    public WarningEnemiesResolver(IEnemy? enemy, float warningTimescale, float inTime, float outTime)
    {
        _enemy = enemy;
        _targetTimescale = warningTimescale;
        _inTime = inTime;
        _outTime = outTime;
        GlobalEventDispatcher.Instance.AddListener<EnemyKilled>(OnEnemyKilled);
        GlobalEventDispatcher.Instance.AddListener<EnemyLeftWarningDistance>(OnEnemyLeftWarningDistance);
    }

    public bool IsIn => _in;

    public float Resolve() => _currentTimescale;

    public bool IsCompleted() => _completed;

    public float GetTimescaleForCamera() => _currentTimescale;

    public void Update(float unscaledDeltaTime)
    {
        if (_completed) return;
        _timePassed += unscaledDeltaTime;
        if (_in)
        {
            // With a target of 0.2 and an in time of 0.5, 0.25 seconds give 1 - 0.5 * 0.8 = 0.6.
            // An in time of zero or less reaches the target at the first update.
            _currentTimescale = 1f - Clamp01(_inTime > 0f ? _timePassed / _inTime : 1f) * (1f - _targetTimescale);
            return;
        }
        var t = _outTime > 0f ? _timePassed / _outTime : 1f;
        // Leaving at 0.6 with an out time of 1, half a second gives 0.6 + 0.4 * 0.5 = 0.8.
        _currentTimescale = _outStartTimescale + (1f - _outStartTimescale) * Clamp01(t);
        if (t >= 1f) _completed = true;
    }

    public void Stop()
    {
        GlobalEventDispatcher.Instance.RemoveListener<EnemyKilled>(OnEnemyKilled);
        GlobalEventDispatcher.Instance.RemoveListener<EnemyLeftWarningDistance>(OnEnemyLeftWarningDistance);
    }

    private void OnEnemyKilled(EnemyKilled e)
    {
        // Compared by reference, so the death of another enemy leaves this warning running.
        if (ReferenceEquals(e.Enemy?.Enemy, _enemy)) StartOut();
    }

    private void OnEnemyLeftWarningDistance(EnemyLeftWarningDistance e)
    {
        if (ReferenceEquals(e.Enemy?.Enemy, _enemy)) StartOut();
    }

    private void StartOut()
    {
        _in = false;
        // The clock is shared by both phases and must restart here. A second matching event during
        // the rise restarts it from the scale reached, over the full out time.
        _timePassed = 0f;
        _outStartTimescale = _currentTimescale;
    }

    private static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);
}
