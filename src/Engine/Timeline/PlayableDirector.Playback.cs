namespace Chunkshot.Engine.Timeline;

public sealed partial class PlayableDirector
{
    // A huge step on a short loop replays at most this many whole laps.
    private const int MaxLapsPerStep = 16;
    private bool _freshStart;
    private bool _completedThisPass;
    private int _generation;

    /// <summary>Starts from <see cref="InitialTime"/> when stopped, resumes when paused; the first step covers its start time.</summary>
    public void Play()
    {
        if (_timeline is null)
        {
            Logging.Log.Warning($"Director '{Name}' has no timeline to play");
            return;
        }
        if (State == PlayState.Playing) return;
        if (State == PlayState.Stopped) Restart();
        State = PlayState.Playing;
        Raise(Played, "played");
    }

    public void Play(TimelineAsset timeline)
    {
        Timeline = timeline;
        Play();
    }

    public void Pause()
    {
        if (State != PlayState.Playing) return;
        State = PlayState.Paused;
        Raise(Paused, "paused");
    }

    public void Resume()
    {
        if (State == PlayState.Paused) Play();
    }

    /// <summary>Stops, applies the tracks' end-of-playback settings and returns to <see cref="InitialTime"/>.</summary>
    public void Stop()
    {
        if (State == PlayState.Stopped) return;
        State = PlayState.Stopped;
        _generation++;
        if (_timeline is { } tl)
            for (var i = 0; i < tl.Tracks.Count; i++) tl.Tracks[i].OnStopped(this, BindingAt(i));
        _time = Math.Clamp(InitialTime, 0f, MathF.Max(0f, Duration));
        _freshStart = false;
        Raise(Stopped, "stopped");
    }

    /// <summary>Advances by a time step (times <see cref="Speed"/>) while playing.</summary>
    public void Step(float deltaTime)
    {
        if (State != PlayState.Playing || _timeline is null) return;
        Advance(_time, _time + MathF.Max(0f, deltaTime) * _speed, _freshStart, false);
    }

    /// <summary>Poses every state track at the current time, without firing markers.</summary>
    public void Evaluate()
    {
        if (_timeline is not null) Window(_time, _time, true, true, _generation);
    }

    internal void BeginControlled()
    {
        Stop();
        Restart();
        State = PlayState.Playing;
        Raise(Played, "played");
    }

    internal void AdvanceControlled(float from, float to, bool fresh, bool scrub)
    {
        if (State == PlayState.Playing && _timeline is not null) Advance(from, to, fresh, scrub);
    }

    private void Restart()
    {
        _time = Math.Clamp(InitialTime, 0f, MathF.Max(0f, Duration));
        _freshStart = true;
        _completedThisPass = false;
        _generation++;
    }

    private void Advance(float from, float to, bool fresh, bool scrub)
    {
        _freshStart = false;
        var gen = _generation;
        var d = Duration;
        if (to < d)
        {
            if (Window(from, to, fresh, scrub, gen)) _time = to;
            return;
        }
        var mode = d <= 0f && WrapMode == DirectorWrapMode.Loop ? DirectorWrapMode.Hold : WrapMode;
        if (mode == DirectorWrapMode.Loop)
        {
            for (var lap = 0; to >= d; lap++)
            {
                if (!Window(from, d, fresh, scrub, gen) || !Complete(gen)) return;
                (from, to, fresh) = (0f, to - d, true);
                if (lap + 1 >= MaxLapsPerStep) to %= d;
            }
            if (Window(0f, to, true, scrub, gen)) _time = to;
            return;
        }
        if (!Window(from, d, fresh, scrub, gen)) return;
        _time = d;
        if (mode == DirectorWrapMode.Hold)
        {
            if (_completedThisPass) return;
            _completedThisPass = true;
            Complete(gen);
            return;
        }
        if (Complete(gen)) Stop();
    }

    // Raises Completed; false when a listener stopped or restarted playback.
    private bool Complete(int gen)
    {
        Raise(Completed, "completed");
        return gen == _generation;
    }

    // Evaluates every track over one window; false when a track stopped or restarted playback.
    private bool Window(float from, float to, bool includesFrom, bool scrub, int gen)
    {
        var tracks = _timeline!.Tracks;
        var window = new TimelineWindow(this, from, to, includesFrom, scrub, Duration);
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (track.Muted) continue;
            try { track.Evaluate(window, BindingAt(i)); }
            catch (Exception e) { Logging.Log.Exception(e, $"director '{Name}' track '{track.Name}'"); }
            if (gen != _generation) return false;
        }
        return true;
    }
}
