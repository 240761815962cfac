using System.Numerics;

namespace Chunkshot.Game.Gameplay.Explosions;

/// <summary>Which way a hostage's shield faces when it is fired.</summary>
public interface IShieldActivatorDirection
{
    Vector3 GetDirection();
}
