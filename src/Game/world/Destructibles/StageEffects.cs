using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>Spawns a staged prop's pooled effect at a stage object's pose.</summary>
internal static class StageEffects
{
    public static GameObject? Spawn(PoolItemType type, GameObject? at)
    {
        var t = at?.Transform;
        return PoolManager.SpawnObject(type, t?.Position ?? Vector3.Zero, t?.Rotation ?? Quaternion.Identity);
    }
}
