using System.Numerics;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The frog of a cover level: it turns to and leaps at a point of the camera's path, not at the camera.</summary>
public class BossMinionFrogCover : BossMinionFrog
{
    public void PrepareToAttak(float speed, float flyCurveUp, float flyCurveSide, Vector3 targetPosition) =>
        BeginAttack(speed, flyCurveUp, flyCurveSide, targetPosition);

    protected override void Rotate() => Face(_targetPosition);

    public override Vector3 GetDistanceToTarget() => _targetPosition + _targetOffset - Transform.Position;
}
