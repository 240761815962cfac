namespace Chunkshot.Engine.Tweening;

// Moves that are not play: jumps back or ahead without callbacks, and the end of a tween's life.
public abstract partial class Tween
{
    /// <summary>Jumps to an elapsed time without callbacks, forward or back.</summary>
    internal void GotoSilently(float elapsed)
    {
        if (!_started)
        {
            if (elapsed <= 0f) return;
            _started = true;
            Startup();
        }
        if (LoopDuration <= 0f)
        {
            _loop = elapsed > 0f && LoopCount > 0 ? LoopCount - 1 : 0;
            _position = 0f;
        }
        else
        {
            _loop = (int)(elapsed / LoopDuration);
            _position = elapsed - _loop * LoopDuration;
            if (LoopCount >= 0 && _loop >= LoopCount)
            {
                _loop = LoopCount - 1;
                _position = LoopDuration;
            }
        }
        _completed = LoopCount >= 0 && elapsed >= Duration && elapsed > 0f;
        _freshLoop = elapsed <= 0f;
        Seek(_loop, _position);
    }

    internal void KillInternal()
    {
        if (_killed) return;
        _killed = true;
        Runner?.MarkDirty();
        OnKilled();
        Invoke(KillCallback, "tween OnKill");
    }

    /// <summary>Marks a nested tween dead along with its sequence; no callbacks.</summary>
    internal void KillSilently()
    {
        _killed = true;
        OnKilled();
    }

    private void CompleteCore()
    {
        if (_completed) return;
        _delayElapsed = DelaySeconds;
        AdvanceBy(0f, true, toEnd: true);
    }

    /// <summary>Ready to play again from its start, its start values read afresh; a killed tween stays dead.</summary>
    private protected void Rearm()
    {
        if (_killed) return;
        _started = _startNotified = _completed = false;
        _loop = 0;
        _position = 0f;
        _freshLoop = true;
        _delayElapsed = 0f;
        _playing = true;
    }

    private void ResetToStart(bool includeDelay)
    {
        if (_started) GotoSilently(0f);
        _loop = 0;
        _position = 0f;
        _completed = false;
        _freshLoop = true;
        if (includeDelay) _delayElapsed = 0f;
    }
}
