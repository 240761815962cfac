/*
 * Holds the speed requests and passes the deciding one's speed to the boss. A party gets a token
 * when it adds a request and uses it to change or remove that request. The decider is chosen only
 * on adding and removing, since an update changes the speed but not the priority. Update sends the
 * wanted speed on once a boss is registered and StartMove has lifted the pause.
 */
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Arbitrates the boss's walking speed: every party holds a request with a priority and the highest decides
/// (the older among equals); with none the boss walks at its default speed. Nothing moves while paused.
/// </summary>
public sealed class SpeedService : IDestroyBossModeService
{
    /// <summary>
    /// Relative to the larger speed: around 2, a difference up to 0.000002 counts as no change.
    /// </summary>
    private const float Tolerance = 0.000001f;

    private readonly Dictionary<int, SpeedChangeRequest> _requests = new();
    private IBossWalk? _boss;
    private bool _isReady;
    private bool _isPause = true;
    private float _defaultBossSpeed = 1f;
    /// <summary>
    /// The speed last sent to the boss, not the one wanted now.
    /// </summary>
    private float _oldSpeed;
    /// <summary>
    /// Not reset on unregistering, so a token kept from an earlier boss cannot match a newer
    /// request.
    /// </summary>
    private int _nextToken = 1;
    /// <summary>
    /// Null means that no request decides and the default speed holds.
    /// </summary>
    private int? _currentToken;

    public bool IsReady => _isReady;
    public bool IsPaused => _isPause;
    public float DefaultSpeed => _defaultBossSpeed;
    public int? CurrentToken => _currentToken;
    public int RequestCount => _requests.Count;

    /// <summary>The speed the deciding request asks for, or the default speed.</summary>
    public float WantedSpeed => _currentToken is { } t && _requests.TryGetValue(t, out var r) ? r.Speed : _defaultBossSpeed;

    public void Init()
    {
        _isReady = false;
        _isPause = true;
        _defaultBossSpeed = 1f;
    }

    public void DeInit() => UnregisterBoss();

    public void RegisterBoss(IBossWalk boss)
    {
        _boss = boss;
        _isReady = true;
        _defaultBossSpeed = boss.DefaultSpeed;
        _oldSpeed = 0f;
    }

    public void UnregisterBoss()
    {
        _isReady = false;
        _isPause = true;
        _boss = null;
        // Tokens still held elsewhere are dead from here on: removing one does nothing, updating
        // one logs an error.
        _requests.Clear();
        _currentToken = null;
    }

    public void StartMove()
    {
        _isPause = false;
        // Starts at the default speed at once; the next Update turns to the deciding request, if
        // there is one.
        if (_isReady) Apply(_defaultBossSpeed);
    }

    public void StopMove()
    {
        _isPause = true;
        if (!_isReady) return;
        // Must match the zero sent below. With the former speed kept, Apply would take the same
        // speed after a pause for no change and the boss would stay still.
        _oldSpeed = 0f;
        _boss!.SetSpeed(0f);
    }

    public void Update()
    {
        if (!_isReady || _isPause) return;
        Apply(WantedSpeed);
    }

    private void Apply(float speed)
    {
        if (MathF.Abs(speed - _oldSpeed) <= Tolerance * MathF.Max(MathF.Abs(speed), MathF.Abs(_oldSpeed))) return;
        // The pace is relative to the default: speed 3 with a default of 2 gives 1.5. A default of
        // 0 gives pace 0 instead of a division by zero.
        _boss!.SetAnimationSpeed(_defaultBossSpeed != 0f ? speed / _defaultBossSpeed : 0f);
        _boss.SetSpeed(speed);
        _oldSpeed = speed;
    }

    public int AddSpeedRequest(float speed, SpeedPriority priority)
    {
        int token = _nextToken++;
        _requests[token] = new SpeedChangeRequest(token, speed, priority);
        // A newcomer takes over only with a strictly higher priority: High displaces Low, but a
        // second Low waits behind the first.
        bool currentHolds = _currentToken is { } t && _requests.TryGetValue(t, out var current) && current.Priority >= priority;
        if (!currentHolds) _currentToken = token;
        return token;
    }

    /// <summary>
    /// The multiplier is turned into a speed here: 1.5 with a default of 2 is stored as 3, and a
    /// later change of the default does not alter it.
    /// </summary>
    public int AddMultiplierRequest(float multiplier, SpeedPriority priority) => AddSpeedRequest(_defaultBossSpeed * multiplier, priority);

    public void RemoveRequest(int token)
    {
        if (!_requests.Remove(token)) return;
        // Removing a request that was not deciding leaves the decider as it is.
        if (_currentToken != token) return;
        _currentToken = null;
        SpeedChangeRequest? best = null;
        // Tokens grow with age, so the first of the highest priority in token order is the earliest made.
        foreach (var request in _requests.Values.OrderBy(r => r.Token))
            if (request.Priority > SpeedPriority.Idle && (best == null || request.Priority > best.Priority)) best = request;
        _currentToken = best?.Token;
    }

    public void UpdateSpeedRequest(int token, float speed)
    {
        // An unknown token is logged and not added, so an update cannot bring back a removed
        // request.
        if (!_requests.TryGetValue(token, out var request))
        {
            Log.Error("Try to update key that doesn't exist");
            return;
        }
        request.Speed = speed;
    }

    public void UpdateMultiplierRequest(int token, float multiplier) => UpdateSpeedRequest(token, _defaultBossSpeed * multiplier);
}
