using System.Numerics;
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>The line an auto-shot takes from the camera to its aim: never through a hostage, and only onto an enemy.</summary>
public static class AutoShotLine
{
    public static bool TryHit(Vector3 origin, Vector3 aim, out RaycastHit hit)
    {
        hit = default;
        var direction = aim - origin;
        if (direction.LengthSquared() < 1e-8f) return false;
        direction = Vector3.Normalize(direction);
        if (Physics.Raycast(origin, direction, out _, float.PositiveInfinity, LayerMaskCustom.Hostage)) return false;
        return Physics.Raycast(origin, direction, out hit, float.PositiveInfinity, LayerMaskCustom.Enemy);
    }
}
