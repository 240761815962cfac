using Chunkshot.Engine.Scene;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A shield blast's stun on an enemy runner: its agent slows by the stun factor and its body reports the stun
/// (the pressure stops hurrying it, the armoured slowdown holds off, the skin shows it) for the interval in
/// game time. A stun during a stun adds its interval after the current wait, without slowing a second time.
/// </summary>
public class StunController : Behaviour
{
    private EnemyRunnerController? _runnerController;
    private float _stunSpeed = 1f;
    private float _stunInterval;
    private float _waitLeft;
    private float _defaultSpeed;
    private bool _running;

    public bool IsStunned => _running;

    public void Activate(float interval, float speed) => Activate(GetComponent<EnemyRunnerController>(), interval, speed);

    public void Activate(EnemyRunnerController? runnerController, float interval, float speed)
    {
        _runnerController = runnerController;
        _stunInterval = interval;
        _stunSpeed = speed;
        if (_runnerController == null || _running) return;
        _running = true;
        if (_runnerController.NavMeshAgent is { } agent)
        {
            _defaultSpeed = agent.Speed;
            agent.Speed = _defaultSpeed * _stunSpeed;
        }
        _runnerController.Enemy?.StunEnable(_stunSpeed);
        TakeNextWait();
    }

    protected override void Update()
    {
        if (!_running) return;
        _waitLeft -= EngineTime.DeltaTime;
        if (_waitLeft > 0f) return;
        if (_stunInterval > 0f) TakeNextWait();
        else End();
    }

    private void TakeNextWait()
    {
        _waitLeft += _stunInterval;
        _stunInterval = 0f;
    }

    private void End()
    {
        _running = false;
        _waitLeft = 0f;
        if (_runnerController?.NavMeshAgent is { } agent) agent.Speed = _defaultSpeed;
        _runnerController?.Enemy?.StunDisable();
    }
}
