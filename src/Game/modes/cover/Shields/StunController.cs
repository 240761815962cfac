using Chunkshot.Engine.Scene;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Slows an enemy runner's agent by a factor for a while after a shield blast, then gives its speed back.</summary>
public class StunController : Behaviour
{
    private RunnerController? _runner;
    private float _left;
    private float _restoreSpeed;

    public bool IsStunned => _left > 0f;

    public void Activate(float interval, float speedFactor)
    {
        _runner ??= GetComponent<RunnerController>();
        if (_runner?.NavMeshAgent is not { } agent) return;
        if (!IsStunned) _restoreSpeed = agent.Speed;
        agent.Speed = _restoreSpeed * speedFactor;
        _left = interval;
    }

    protected override void Update()
    {
        if (!IsStunned) return;
        _left -= EngineTime.DeltaTime;
        if (_left <= 0f && _runner?.NavMeshAgent is { } agent) agent.Speed = _restoreSpeed;
    }
}
