using Chunkshot.Engine.Logging;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Core.TimeControl;

/// <summary>
/// The only setter of the time scale during play. Callers add requests with a priority and keep the
/// token; the current request's target is approached by at most its step per frame, and the physics
/// step follows the time scale.
/// </summary>
public sealed partial class TimeController
{
    /// <summary>The slowest a fight's slow motion goes (the kill cameras, a chunk's last kill, a blast).</summary>
    public const float SlowestCombatTimeScale = 0.1f;

    private const float DefaultSmoothing = 1f;
    private const float MinFixedDelta = 0.002f;

    private readonly float _defaultTimeScale;
    private readonly float _defaultFixedDeltaTime;
    // Dictionary keeps insertion order, except that a new entry reuses the most recently freed slot;
    // re-election after a removal walks it in that order.
    private readonly Dictionary<int, TimeScaleChangeRequest> _requests = new(ExpectedRequests);
    // Removed requests, taken again by the next ones: kill cameras and slow motion in combat make no garbage.
    private readonly Stack<TimeScaleChangeRequest> _spare = new(ExpectedRequests);
    private const int ExpectedRequests = 8;
    private int _nextToken = 1;
    private int? _currentToken;
    private float _currentSmoothing = DefaultSmoothing;

    public TimeController()
    {
        _defaultTimeScale = EngineTime.TimeScale;
        _defaultFixedDeltaTime = EngineTime.FixedDeltaTime;
        for (int i = 0; i < ExpectedRequests / 2; i++) _spare.Push(new TimeScaleChangeRequest(0, 1f, Priority.None, null));
    }

    public int? CurrentToken => _currentToken;
    public int RequestCount => _requests.Count;

    public int AddRequest(float timeScale, Priority priority, float? smoothing = null)
    {
        var token = _nextToken++;
        var request = _spare.TryPop(out var kept) ? kept.Reuse(token, timeScale, priority, smoothing) : new TimeScaleChangeRequest(token, timeScale, priority, smoothing);
        _requests[token] = request;
        if (_currentToken is not { } cur || priority > _requests[cur].Priority) _currentToken = token;
        return token;
    }

    public void UpdateRequest(int token, float timeScale, float? smoothing = null)
    {
        if (!_requests.TryGetValue(token, out var r))
        {
            Log.Error("Try to update key that doesn't exist");
            return;
        }
        r.TimeScale = timeScale;
        if (smoothing is not null) r.Smoothing = smoothing;
    }

    public void RemoveRequest(int token)
    {
        if (!_requests.Remove(token, out var removed)) return;
        _spare.Push(removed);
        if (_currentToken != token) return;
        _currentToken = null;
        var best = (int)Priority.None;
        foreach (var (t, r) in _requests)
        {
            if ((int)r.Priority <= best) continue;
            best = (int)r.Priority;
            _currentToken = t;
        }
        if (_currentToken is null) ApplyDefaults();
    }

    /// <summary>The target of a live request; an unknown token is a caller error.</summary>
    public float GetRequestTimeScale(int token) => _requests[token].TimeScale;

    public void Update()
    {
        if (_currentToken is not { } cur)
        {
            Apply(_defaultTimeScale);
            return;
        }
        var r = _requests[cur];
        if (r.Smoothing is { } step)
        {
            _currentSmoothing = step;
            Apply(r.TimeScale);
            return;
        }
        Apply(r.TimeScale);
        if (Approximately(EngineTime.TimeScale, r.TimeScale)) _currentSmoothing = DefaultSmoothing;
    }

    public void ForceUpdate() => Update();

    public void Clear()
    {
        _requests.Clear();
        _currentToken = null;
        ApplyDefaults();
    }

    public void DeInit() => Clear();

    private void Apply(float target)
    {
        var c = EngineTime.TimeScale;
        var s = _currentSmoothing;
        var v = Math.Clamp(target, c - s, c + s);
        EngineTime.TimeScale = Approximately(target, 0f) ? 0f : v;
        EngineTime.FixedDeltaTime = MathF.Max(MinFixedDelta, v * _defaultFixedDeltaTime);
    }

    private void ApplyDefaults()
    {
        EngineTime.TimeScale = _defaultTimeScale;
        EngineTime.FixedDeltaTime = _defaultFixedDeltaTime;
    }

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);
}
