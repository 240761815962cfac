using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>The flight of a flying enemy: from where it stands to an end point in its own local space, along a curve over time.</summary>
public class AirEnemyMovement : Behaviour
{
    internal Vector3 _endPoint = new(1000, 1000, 1000);
    internal AnimationCurve _movementCurve = AnimationCurve.Linear(0, 0, 1, 1);
    internal bool _loop;
    internal bool _startOnAttention;

    public Vector3 EndPoint { get => _endPoint; set => _endPoint = value; }
    public AnimationCurve MovementCurve { get => _movementCurve; set => _movementCurve = value; }
    public bool Loop { get => _loop; set => _loop = value; }
    public bool StartOnAttention { get => _startOnAttention; set => _startOnAttention = value; }

    protected override void OnCloned(Component original) =>
        _movementCurve = new AnimationCurve(_movementCurve.Keys)
        {
            PreWrapMode = _movementCurve.PreWrapMode,
            PostWrapMode = _movementCurve.PostWrapMode,
        };
}
