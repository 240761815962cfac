/*
 * Holds one multiplier request on the speed service from Init to Deinit and runs in two stages:
 * Update first counts up to StunTime, then raises the multiplier towards 1 and switches to
 * running. Subclasses supply the numbers and the animation trigger. The timers are not reset in
 * Init, so each stun needs a new instance.
 */
using Chunkshot.Game.Core.Audio;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// A stun: the boss slows to a fraction of its default speed for a while, then its speed rises back to the
/// default over the recovery time, and it walks on.
/// </summary>
public abstract class StunStateBase : BaseDestroyBossState
{
    private bool _isStunReset;
    private float _stunResetMultiplier;
    private float _stunResetSpeed;
    private float _elapsed;
    private bool _stunFinished;
    private int _speedChangeRequest;

    protected abstract float Multiplier { get; }
    protected abstract float StunTime { get; }
    protected abstract float ResetTime { get; }
    protected abstract void Trigger();

    public int SpeedRequest => _speedChangeRequest;

    public override void Init()
    {
        base.Init();
        Trigger();
        _speedChangeRequest = Machine.Speed.AddMultiplierRequest(Multiplier, SpeedPriority.Normal);
        AudioManager.Play(Sounds.DestroyDamage);
    }

    public override void Update(float deltaTime)
    {
        if (!_stunFinished)
        {
            _elapsed += deltaTime;
            if (_elapsed >= StunTime) OnStunFinished();
            return;
        }
        if (!_isStunReset) return;
        _stunResetMultiplier += _stunResetSpeed * deltaTime;
        // At 1 or above the request is not updated again: the switch calls Deinit, which removes
        // it.
        if (_stunResetMultiplier < 1f)
        {
            Machine.Speed.UpdateMultiplierRequest(_speedChangeRequest, _stunResetMultiplier);
            return;
        }
        _isStunReset = false;
        Context.SwitchState(new DestroyBossRunningState());
    }

    private void OnStunFinished()
    {
        _stunFinished = true;
        _isStunReset = true;
        _stunResetMultiplier = Multiplier;
        // From a multiplier of 0.4 with a reset time of 2 the rate is 0.3 per second: 0.7 after
        // one second, 1 after two. Without a reset time the infinite rate ends the recovery on the
        // next update.
        _stunResetSpeed = ResetTime > 0f ? (1f - Multiplier) / ResetTime : float.PositiveInfinity;
    }

    public override void Deinit()
    {
        Machine.Speed.RemoveRequest(_speedChangeRequest);
        base.Deinit();
    }
}
