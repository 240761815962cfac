using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Bindings;

/// <summary>A world without camera rigs: no object carries a path or a cart.</summary>
public sealed class NoCameraRigBinding : IChunkCameraRigBinding
{
    public IReadOnlyList<RigWaypoint>? GetPathWaypoints(GameObject obj) => null;

    public bool TrySetPathWaypoints(GameObject obj, IReadOnlyList<RigWaypoint> waypoints) => false;

    public bool TryGetCart(GameObject obj, out GameObject? pathObject, out float speed)
    {
        pathObject = null;
        speed = 0;
        return false;
    }

    public bool TrySetCart(GameObject obj, GameObject pathObject, float speed) => false;
}
