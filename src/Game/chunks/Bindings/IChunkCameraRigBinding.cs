using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Bindings;

/// <summary>What the chunk reader needs of the camera rigs: waypoint paths and the dolly carts that ride them.</summary>
public interface IChunkCameraRigBinding
{
    /// <summary>The waypoints of the path on the object; null when it carries no path.</summary>
    IReadOnlyList<RigWaypoint>? GetPathWaypoints(GameObject obj);

    /// <summary>Replaces the path's waypoints and drops its cached distances; false when the object carries no path.</summary>
    bool TrySetPathWaypoints(GameObject obj, IReadOnlyList<RigWaypoint> waypoints);

    /// <summary>The object whose path the cart on obj rides (null for none) and its speed; false when obj carries no cart.</summary>
    bool TryGetCart(GameObject obj, out GameObject? pathObject, out float speed);

    /// <summary>Points the cart on obj at the path of pathObject (no path when it has none) and sets its speed; false without a cart.</summary>
    bool TrySetCart(GameObject obj, GameObject pathObject, float speed);
}
