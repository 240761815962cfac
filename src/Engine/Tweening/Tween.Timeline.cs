namespace Chunkshot.Engine.Tweening;

// The play state: which loop, how far into it, and the flags that make callbacks re-entrant safely.
public abstract partial class Tween
{
    private float _delayElapsed;
    private int _loop;
    private float _position;
    private bool _started, _startNotified, _completed, _killed, _playing = true;
    // Nothing has been rendered in the current loop yet (callbacks at its time 0 are still due).
    private bool _freshLoop = true;
    private bool _inAdvance, _killRequested, _completeRequested;

    internal bool IsKilled => _killed;
    internal bool WantsStep => !_killed && _playing && !_completed && Parent is null;
    internal bool HasStarted => _started;

    /// <summary>True once a kill is pending from inside a callback: stop doing more work this step.</summary>
    private protected bool StopRequested => _killRequested && !_completeRequested;

    /// <summary>Captures start values the first time the tween plays.</summary>
    private protected abstract void Startup();

    /// <summary>Shows loop time 'to' of the given loop; 'from' is where the loop was, or -1 when it just began.</summary>
    private protected abstract void Render(int loop, float from, float to, bool fire);

    /// <summary>Shows a position reached by a jump, not by playing: no callbacks.</summary>
    private protected virtual void Seek(int loop, float position) => Render(loop, -1f, position, false);

    private protected virtual void OnKilled() { }

    /// <summary>One runner step: the delay first, then the tween.</summary>
    internal void Update(float dt)
    {
        if (_delayElapsed < DelaySeconds)
        {
            _delayElapsed += dt;
            if (_delayElapsed + EndTolerance * Math.Max(1f, DelaySeconds) < DelaySeconds) return;
            dt = Math.Max(0f, _delayElapsed - DelaySeconds);
            _delayElapsed = DelaySeconds;
        }
        AdvanceBy(dt, true);
    }

    /// <summary>Plays forward by dt (or to the very end), crossing loops and firing callbacks when asked.</summary>
    internal void AdvanceBy(float dt, bool fire, bool toEnd = false)
    {
        if (_completed || _killed || _inAdvance) return;
        _inAdvance = true;
        try
        {
            if (!_started)
            {
                _started = true;
                Startup();
            }
            if (fire && !_startNotified)
            {
                _startNotified = true;
                Invoke(StartCallback, "tween OnStart");
            }
            do
            {
                PlayLoops(dt, fire, toEnd);
                if (fire && !StopRequested) Invoke(UpdateCallback, "tween OnUpdate");
                // Completed from one of the callbacks above: jump the rest of the way now.
            } while (_completeRequested && !_completed);
        }
        finally
        {
            _inAdvance = false;
        }
        var stopped = StopRequested;
        _completeRequested = false;
        if (_completed && fire && !stopped) Invoke(CompleteCallback, "tween OnComplete");
        if (_killRequested)
        {
            _killRequested = false;
            KillInternal();
        }
    }

    // Steps that land this close to a loop's end (per second of loop) finish it: a 1 s tween stepped at
    // 60 Hz ends on the 60th step whatever the rounding of the sum.
    private const float EndTolerance = 1e-5f;

    private void PlayLoops(float dt, bool fire, bool toEnd)
    {
        while (!StopRequested)
        {
            var room = LoopDuration - _position;
            var reachesEnd = toEnd || _completeRequested || dt + EndTolerance * Math.Max(1f, LoopDuration) >= room;
            var from = _freshLoop ? -1f : _position;
            _freshLoop = false;
            if (!reachesEnd)
            {
                _position += dt;
                Render(_loop, from, _position, fire);
                return;
            }
            dt = Math.Max(0f, dt - room);
            _position = LoopDuration;
            Render(_loop, from, _position, fire);
            if (fire) Invoke(StepCompleteCallback, "tween OnStepComplete");
            var last = LoopCount >= 0 ? _loop + 1 >= LoopCount : toEnd || _completeRequested;
            if (last)
            {
                _completed = true;
                return;
            }
            _loop++;
            _position = 0f;
            _freshLoop = true;
            // An endless loop of no length plays one loop per step instead of spinning here.
            if (LoopDuration <= 0f && LoopCount < 0) return;
        }
    }

    /// <summary>Plays forward to an elapsed time (used by sequences for their children).</summary>
    internal void AdvanceTo(float elapsed, bool fire)
    {
        if (elapsed >= Duration) AdvanceBy(0f, fire, toEnd: true);
        else AdvanceBy(Math.Max(0f, elapsed - Elapsed), fire);
    }
}
