using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>
/// A level object tagged "ITargetExplosion" that reacts to a blast reaching it. Blasts pass 1000000 as
/// the radius; a target that needs the real reach reads <see cref="Explosive.ExplosionRadius"/>.
/// </summary>
public interface IExplosionTarget
{
    public const string Tag = "ITargetExplosion";

    void Explode(Explosive bomb, float explosionRadius);
}
