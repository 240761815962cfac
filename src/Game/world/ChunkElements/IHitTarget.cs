using System.Numerics;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>A chunk object that reacts to a bullet hitting its collider.</summary>
public interface IHitTarget
{
    /// <summary>position is the hit point, direction the bullet's unit direction.</summary>
    void Shoot(float bulletImpulse, Vector3 position, Vector3 direction);
}
