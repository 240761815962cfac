using System.Numerics;

namespace Chunkshot.Game.Gameplay.Explosions;

/// <summary>A shield direction fixed when it is made (toward a blast, for instance).</summary>
public sealed class ShieldConstDirection : IShieldActivatorDirection
{
    private readonly Vector3 _direction;

    public ShieldConstDirection(Vector3 direction) => _direction = direction;

    public Vector3 GetDirection() => _direction;
}
