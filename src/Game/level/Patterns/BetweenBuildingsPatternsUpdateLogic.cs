using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>Between buildings: the rig slides along the street to each chunk's start, without turning.</summary>
public sealed class BetweenBuildingsPatternsUpdateLogic : PatternsUpdateLogic
{
    public BetweenBuildingsPatternsUpdateLogic(Dictionary<PatternController, IEnemy[]> enemies, List<PatternController> patterns, Transform cameraParent)
        : base(enemies, patterns, cameraParent) { }

    public override float GetCameraAngle(PatternController? pattern) => 0f;

    /// <summary>The chunk's street start; a chunk without street bounds starts at its own X.</summary>
    public override float GetCameraX(PatternController? pattern)
    {
        if (pattern == null) return 0f;
        var bounds = pattern.GetComponent<StraightPatternBounds>();
        return bounds != null ? bounds.PatternStart : pattern.Transform.Position.X;
    }
}
