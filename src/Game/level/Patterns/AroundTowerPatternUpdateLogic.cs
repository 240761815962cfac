using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>Around the tower: the rig climbs to each chunk's height and turns to its start direction.</summary>
public sealed class AroundTowerPatternUpdateLogic : PatternsUpdateLogic
{
    public AroundTowerPatternUpdateLogic(Dictionary<PatternController, IEnemy[]> enemies, List<PatternController> patterns, Transform cameraParent)
        : base(enemies, patterns, cameraParent) { }

    public override float GetCameraAngle(PatternController? pattern)
    {
        float d = CameraTurn.TurnAngle(pattern, CameraParent);
        if (Math.Abs(d) >= 360f) d -= 360f * CameraTurn.Sign(d);
        return d;
    }

    public override float GetCameraX(PatternController? pattern) => 0f;
}
