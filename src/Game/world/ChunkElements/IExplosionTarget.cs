using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>A chunk object (tagged "ITargetExplosion") that reacts to a blast reaching its collider.</summary>
public interface IExplosionTarget
{
    /// <summary>The blast services pass 1000000 as the radius; the real blast radius is the bomb's own.</summary>
    void Explode(Explosive bomb, float explosionRadius);
}
