/*
 * Turns a track position and a time into a speed profile and plays it through a single request in
 * SpeedService. SetTarget adds the request or reuses the one it holds, Step moves its speed along
 * the profile, and the end of the time removes it. A boss must be registered first, because the
 * profile starts from its current position and speed.
 */
using Chunkshot.Engine.Core;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Brings the boss to a track point within a set time through a high-priority speed profile of two ramps;
/// when the time is over the request goes and the other requests decide again.
/// </summary>
public sealed class AcceleratorService(SpeedService speed) : IDestroyBossModeService
{
    private bool _isReady;
    private bool _isActive;
    private IBossWalk? _walk;
    /// <summary>
    /// Names a live request only while _isActive is true.
    /// </summary>
    private int _speedChangeToken;
    private AcceleratorProfile _profile;
    private float _timer;

    public bool IsActive => _isActive;
    public AcceleratorProfile Profile => _profile;

    public void Init()
    {
        _isReady = false;
        _isActive = false;
    }

    public void DeInit() => UnregisterBoss();

    public void RegisterBoss(IBossWalk walk)
    {
        _walk = walk;
        _isReady = true;
    }

    public void UnregisterBoss()
    {
        _isReady = false;
        _isActive = false;
        // The request itself is not removed here; SpeedService clears its requests in its own
        // UnregisterBoss.
        _walk = null;
    }

    public void SetTarget(float pathPosition, float time)
    {
        if (_walk == null) return;
        float distance = pathPosition - _walk.PathPosition;
        // A target at or behind the boss, or no time, is ignored and a running profile goes on.
        // This also keeps the division by time in Toward away from zero.
        if (time <= 0f || distance <= 0f) return;
        // For distance 10 in 2 seconds, from speed 3 to a default of 5, the average is 4 and the
        // peak 4 + (10 - 8) * 2 / 2 = 6; the halves then cover 4.5 and 5.5.
        _profile = AcceleratorProfile.Toward(distance, time, _walk.CurrentSpeed, _walk.DefaultSpeed);
        _timer = 0f;
        if (_isActive) speed.UpdateSpeedRequest(_speedChangeToken, _profile.Start);
        else
        {
            _isActive = true;
            _speedChangeToken = speed.AddSpeedRequest(_profile.Start, SpeedPriority.High);
        }
    }

    public void Update() => Step(Time.DeltaTime);

    public void Step(float deltaTime)
    {
        if (!_isActive || !_isReady) return;
        _timer += deltaTime;
        if (_timer >= _profile.Time)
        {
            _isActive = false;
            speed.RemoveRequest(_speedChangeToken);
            return;
        }
        speed.UpdateSpeedRequest(_speedChangeToken, _profile.SpeedAt(_timer));
    }
}
