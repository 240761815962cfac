using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Keeps a secondary hostage behind the main one: it waits while it is ahead, runs at the main hostage's speed
/// when close, and at its own chase speed when farther back.
/// </summary>
public class ChaseBehaviour : Behaviour
{
    private RunnerController? _controller;
    private AgentRunnerController? _hostageToChase;
    private float _chaseSpeed;
    private float _distanceToStopChasing;
    private float _sqrDistanceToStopChasing;

    public AgentRunnerController? Target => _hostageToChase;
    public float ChaseSpeed => _chaseSpeed;
    public float DistanceToStopChasing => _distanceToStopChasing;

    protected override void Awake() => _controller = GetComponent<RunnerController>();

    public void Init(AgentRunnerController target, float speed, float distance)
    {
        _controller ??= GetComponent<RunnerController>();
        _hostageToChase = target;
        _chaseSpeed = speed;
        _distanceToStopChasing = distance;
        _sqrDistanceToStopChasing = distance * distance;
        if (_controller?.NavMeshAgent is { } agent) agent.Speed = speed;
    }

    protected override void Update()
    {
        if (_hostageToChase == null || _controller?.NavMeshAgent is not { } agent) return;
        agent.Speed = WantedSpeed(_hostageToChase.Transform, Transform.Position, _hostageToChase.NavMeshAgent?.Speed ?? 0f, agent.Speed);
    }

    /// <summary>The speed for a follower at <paramref name="at"/> of a target; <paramref name="current"/> is kept when it is already right.</summary>
    public float WantedSpeed(Transform target, Vector3 at, float targetSpeed, float current)
    {
        var forward = target.Forward;
        forward.Y = 0f;
        var toMe = at - target.Position;
        if (toMe.LengthSquared() > 1e-8f && Vector3.Dot(forward, Vector3.Normalize(toMe)) > 0f) return 0f;
        var wanted = toMe.LengthSquared() <= _sqrDistanceToStopChasing ? targetSpeed : _chaseSpeed;
        return MathF.Abs(wanted - current) < 1e-5f ? current : wanted;
    }
}
