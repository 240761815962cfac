/*
 * Keeps one low-priority multiplier request in SpeedService in step with the boss's place on the
 * track. RegisterBoss collects the modifiers, and each Update picks the passed one whose start is
 * nearest behind the boss, then adds, changes or removes the request to match. Being low, the
 * request yields to the accelerator's high one and decides again when that is gone.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>From the first speed modifier the boss passes on, its low-priority speed is the last passed modifier's.</summary>
public sealed class DestroyBossSpeedModifierService(SpeedService speed) : IDestroyBossModeService
{
    private DestroyBossSpeedModifier[] _modifiers = [];
    private IBossWalk? _walk;
    private bool _isReady;
    private bool _isActiveModifier;
    /// <summary>
    /// Valid only while _isActiveModifier is true.
    /// </summary>
    private int _speedChangeToken;

    public bool IsActiveModifier => _isActiveModifier;

    public void Init()
    {
        _isReady = false;
        _isActiveModifier = false;
    }

    public void DeInit() => UnregisterBoss();

    /// <summary>Takes every modifier under the boss's root object (the level chunk), sorted by start.</summary>
    public void RegisterBoss(IBossWalk walk, Transform root)
    {
        _walk = walk;
        // Taken once, so a modifier added under the root later is not seen until the next
        // registration.
        _modifiers = SceneQuery.Under<DestroyBossSpeedModifier>(root).OrderBy(m => m.StartPosition).ToArray();
        _isReady = true;
    }

    public void UnregisterBoss()
    {
        _walk = null;
        _modifiers = [];
        _isReady = false;
        _isActiveModifier = false;
    }

    public void Update()
    {
        if (!_isReady || _walk == null) return;
        float position = _walk.PathPosition;
        DestroyBossSpeedModifier? last = null;
        // With starts at 5, 12 and 20 and the boss at 14, the distances are 9 and 2 and the third
        // cannot start, so the one at 12 wins. Of equal starts the first in the array stays.
        foreach (var modifier in _modifiers)
            if (modifier.CanStart(position) && (last == null || modifier.DistanceTo(position) < last.DistanceTo(position))) last = modifier;
        if (last != null && !_isActiveModifier)
        {
            _isActiveModifier = true;
            _speedChangeToken = speed.AddMultiplierRequest(last.TargetSpeed, SpeedPriority.Low);
        }
        else if (last != null) speed.UpdateMultiplierRequest(_speedChangeToken, last.TargetSpeed);
        else if (_isActiveModifier)
        {
            // Reached when the boss is again before every start; dropping the request leaves the
            // speed to the others or the default.
            speed.RemoveRequest(_speedChangeToken);
            _isActiveModifier = false;
        }
    }
}
