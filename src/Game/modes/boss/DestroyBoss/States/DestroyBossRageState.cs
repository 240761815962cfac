/*
 * Drives the boss's speed through a single speed request, stepping through the phases in Update as
 * the gap to the hostage closes. Finish hands over to DestroyBossPrepareHitState. The hostage's
 * speed is read once in Init, so a later change of its pace does not move the braking point.
 */
namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The charge: the boss speeds up to its rage speed toward the hostage, then brakes so it arrives at the hit
/// distance at the hostage's own speed, and prepares the hit.
/// </summary>
public sealed class DestroyBossRageState : BaseDestroyBossState
{
    public enum Phase
    {
        Acceleration = 0,
        Run = 1,
        Deceleration = 2,
        Finish = 3,
    }

    private int _speedChangeRequest;
    private float _currentSpeed;
    private float _agentSpeed;

    public Phase State { get; private set; }
    public float CurrentSpeed => _currentSpeed;

    public override void Init()
    {
        base.Init();
        Machine.Boss.Animator?.Rage();
        _agentSpeed = Machine.Hostage?.NavMeshAgent?.Speed ?? 0f;
        State = Phase.Acceleration;
        _currentSpeed = Machine.Boss.Walk.CurrentSpeed;
        _speedChangeRequest = Machine.Speed.AddSpeedRequest(_currentSpeed, SpeedPriority.Normal);
    }

    public override void Update(float deltaTime)
    {
        if (State == Phase.Finish || Machine.HostageDistance is not { } d) return;
        var config = Machine.Config;
        float h = config.BossPrepareHitDistance, a = config.BossRageAcceleration, step = a * deltaTime;
        // Checked ahead of the phases, so the charge ends at the hit distance even if the boss is
        // still accelerating or has not finished braking.
        if (d - h <= 0f)
        {
            Finish();
            return;
        }
        switch (State)
        {
            case Phase.Acceleration:
                _currentSpeed += step;
                if (_currentSpeed >= config.BossRageSpeed)
                {
                    _currentSpeed = config.BossRageSpeed;
                    State = Phase.Run;
                }
                break;
            case Phase.Run:
                float difference = _currentSpeed - _agentSpeed;
                // Shedding a speed difference u at rate a takes u²/(2a) of distance. At speed 10
                // against a hostage at 4 with a = 6 that is 36 * 0.5 / 6 = 3, so braking starts
                // once less than 3 remains before the hit distance. Zero acceleration would divide
                // by zero, so it skips braking.
                if (a > 0f && d - h < difference * difference * 0.5f / a) State = Phase.Deceleration;
                break;
            case Phase.Deceleration:
                _currentSpeed -= step;
                if (_agentSpeed >= _currentSpeed)
                {
                    Finish();
                    return;
                }
                break;
        }
        Machine.Speed.UpdateSpeedRequest(_speedChangeRequest, _currentSpeed);
    }

    private void Finish()
    {
        State = Phase.Finish;
        Machine.Speed.RemoveRequest(_speedChangeRequest);
        Context.SwitchState(new DestroyBossPrepareHitState());
    }

    /// <summary>
    /// Covers a charge cut short by another switch too, when Finish never ran and the speed request
    /// would otherwise stay in force.
    /// </summary>
    public override void Deinit()
    {
        Machine.Speed.RemoveRequest(_speedChangeRequest);
        base.Deinit();
    }
}
