using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>Goes away when a blast reaches it.</summary>
public class ExplosionDestroyer : Behaviour, IExplosionTarget
{
    public void Explode(Explosive bomb, float explosionRadius) => GameObject.SetActive(false);
}
