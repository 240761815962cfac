using System.Numerics;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>A level object that reacts when a bullet hits one of its colliders.</summary>
public interface IHitTarget
{
    /// <summary>A hit at <paramref name="position"/>, the bullet flying along the unit <paramref name="direction"/>.</summary>
    void Shoot(float bulletImpulse, Vector3 position, Vector3 direction);
}
