using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>
/// The flight of a flying enemy: from where it stands to an end point in its own local space, along a
/// curve over time, once or back and forth; it starts at activation or when the enemy notices the player.
/// </summary>
public class AirEnemyMovement : Behaviour
{
    internal Vector3 _endPoint = new(1000, 1000, 1000);
    internal AnimationCurve _movementCurve = AnimationCurve.Linear(0, 0, 1, 1);
    internal bool _loop;
    internal bool _startOnAttention;
    private Vector3 _startPoint, _endPointTransformed;
    private bool _movementStarted;
    private float _currentMovementTime;

    public Vector3 EndPoint { get => _endPoint; set => _endPoint = value; }
    public AnimationCurve MovementCurve { get => _movementCurve; set => _movementCurve = value; }
    public bool Loop { get => _loop; set => _loop = value; }
    public bool StartOnAttention { get => _startOnAttention; set => _startOnAttention = value; }
    public bool IsMoving => _movementStarted;

    protected override void Start()
    {
        _startPoint = Transform.Position;
        _endPointTransformed = Transform.TransformPoint(_endPoint);
    }

    /// <summary>Called by the enemy's activation: the flight starts now unless it waits for attention.</summary>
    public void Activate()
    {
        if (!_startOnAttention) StartMovement();
    }

    public void StartMovement() => _movementStarted = true;

    protected override void Update()
    {
        if (!_movementStarted) return;
        _currentMovementTime += Time.DeltaTime;
        var count = _movementCurve.Length;
        var end = count > 0 ? _movementCurve[count - 1].Time : 0f;
        if (_currentMovementTime <= end)
        {
            Transform.Position = _startPoint + (_endPointTransformed - _startPoint) * _movementCurve.Evaluate(_currentMovementTime);
            return;
        }
        if (!_loop)
        {
            _movementStarted = false;
            return;
        }
        _currentMovementTime = 0f;
        (_startPoint, _endPointTransformed) = (_endPointTransformed, _startPoint);
    }

    protected override void OnCloned(Component original) =>
        _movementCurve = new AnimationCurve(_movementCurve.Keys)
        {
            PreWrapMode = _movementCurve.PreWrapMode,
            PostWrapMode = _movementCurve.PostWrapMode,
        };
}
