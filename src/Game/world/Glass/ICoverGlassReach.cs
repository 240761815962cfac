using System.Numerics;

namespace Chunkshot.Game.World.Glass;

/// <summary>The cover level's answer to whether its running hostage is near enough for a pane to show and break.</summary>
public interface ICoverGlassReach
{
    /// <summary>True when the hostage is nearer to the point than the level's glass distance; false without a hostage.</summary>
    bool IsHostageNear(Vector3 position);
}
