/*
 * Listens to one KillingRigidbody and passes its first CharacterKilled on as two events, the
 * second through a delayed call. Contacts with a slow prop do not count, since they never raise
 * CharacterKilled.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.World.Killing;

/// <summary>Reacts to a killing prop's first kill: at once, and again after a delay of game time.</summary>
public class RigidbodyKillHandler : Behaviour
{
    public KillingRigidbody? _killingRigidbody;
    public float _delay;

    private bool _isActive = true;
    private KillingRigidbody? _listened;

    public event Action? OnKillDelayed;
    public event Action? OnKillImmediately;

    protected override void Awake()
    {
        _listened = _killingRigidbody;
        if (_listened != null) _listened.CharacterKilled += OnCharacterKilled;
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.CharacterKilled -= OnCharacterKilled;
    }

    private void OnCharacterKilled(IKillable character)
    {
        if (!_isActive) return;
        // Cleared before the events are invoked and never set again, so later kills are ignored,
        // including one caused by a handler.
        _isActive = false;
        OnKillImmediately?.Invoke();
        Tweens.DelayedCall(_delay, () => OnKillDelayed?.Invoke());
    }
}
