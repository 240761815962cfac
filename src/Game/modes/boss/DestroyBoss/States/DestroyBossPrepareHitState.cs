namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The raised hand: the boss keeps the hit distance to the hostage, speeding up when it is farther and slowing
/// when closer, then strikes after the hit delay. The speed stays between standing still and the rage speed,
/// so the boss never walks backwards however close the hostage comes.
/// </summary>
public sealed class DestroyBossPrepareHitState : BaseDestroyBossState
{
    private int _speedChangeRequest;
    private float _currentSpeed;
    private float _elapsed;
    private bool _isHit;

    public float CurrentSpeed => _currentSpeed;

    public override void Init()
    {
        base.Init();
        Machine.Boss.Animator?.SweepUpPrepare();
        _currentSpeed = Machine.Boss.Walk.CurrentSpeed;
        _speedChangeRequest = Machine.Speed.AddSpeedRequest(_currentSpeed, SpeedPriority.Normal);
    }

    public override void Update(float deltaTime)
    {
        var config = Machine.Config;
        float step = config.BossRageAcceleration * deltaTime;
        bool farther = Machine.HostageDistance is { } d && d > config.BossPrepareHitDistance;
        _currentSpeed = Math.Clamp(_currentSpeed + (farther ? step : -step), 0f, MathF.Max(config.BossRageSpeed, Machine.Boss.Walk.DefaultSpeed));
        Machine.Speed.UpdateSpeedRequest(_speedChangeRequest, _currentSpeed);
        _elapsed += deltaTime;
        if (_elapsed < config.BossHitDelay) return;
        _isHit = true;
        Context.SwitchState(new DestroyBossHitHostageState());
    }

    public override void Deinit()
    {
        Machine.Speed.RemoveRequest(_speedChangeRequest);
        // Left early: the hand comes down anyway.
        if (!_isHit) Machine.Boss.Animator?.SweepUp();
        base.Deinit();
    }
}
