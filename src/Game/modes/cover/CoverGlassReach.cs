using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.World.Glass;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Standing glass asks the cover level's pattern controller how near its hostage runs.</summary>
public sealed class CoverGlassReach : ICoverGlassReach
{
    public bool IsHostageNear(Vector3 position) => IsNear(Data.SceneLinks.Cover?.PatternController, position);

    /// <summary>Nearer than the controller's glass distance to its hostage; false without either.</summary>
    public static bool IsNear(CoverPatternController? controller, Vector3 position)
    {
        if (!controller.IsAlive() || controller._agent is not { IsDestroyed: false } agent) return false;
        return Vector3.DistanceSquared(agent.Transform.Position, position) < controller.SqrDistanceToDisableGlass;
    }
}
