using Chunkshot.Engine.Cameras;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The cover variant of the frog spawner: its frog leaps at a given point of the camera's path.</summary>
public class MinionSpawnerFrogCover : MinionSpawnerFrog
{
    public float _trackAttackPosition;

    public float TrackAttackPosition => _trackAttackPosition;

    public override void PrepareToAttack()
    {
        if (_minion is not BossMinionFrogCover frog || frog.IsDestroyed || _dolly?.Path is not { } path || path.IsDestroyed) return;
        var target = path.EvaluatePosition(_trackAttackPosition, PathPositionUnits.Distance);
        frog.PrepareToAttak(_speed, _flyCurveUp, _flyCurveSide, target);
    }
}
