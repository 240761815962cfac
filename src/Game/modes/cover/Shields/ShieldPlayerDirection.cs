using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Explosions;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>From the hostage's centre toward the player, evaluated at each call (the player moves).</summary>
public sealed class ShieldPlayerDirection(Transform playerTransform, Hostage hostage) : IShieldActivatorDirection
{
    public Vector3 GetDirection()
    {
        var d = playerTransform.Position - CoverModeShieldActivator.CentreOf(hostage);
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.UnitZ;
    }
}
