/*
 * Sweeps spheres and boxes through the current world's query object, for the first hit or for a
 * buffer of hits. The shorter overloads fill in defaults or unpack a ray, and end in one full
 * method per shape and result form. Those full methods normalize the direction, fetch the query
 * object and only then sweep, so a failed step gives false with a default hit, or zero with a
 * cleared buffer.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Sweeps move a shape along a direction and report what it first touches (or everything it
/// touches, nearest first, for the NonAlloc forms). Colliders the shape already overlaps at the
/// start are not reported. Hit points lie on the collider that was hit.
/// </summary>
public static partial class Physics
{
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        // The order matters: a direction that can't be normalized stops here, before Queries()
        // prepares the world. The hit then keeps the default set above, as it does when there is
        // no query object.
        return TryNormalize(direction, out var dir)
               && (Queries()?.SphereCast(origin, radius, dir, maxDistance, layerMask, queryTriggerInteraction, out hit) ?? false);
    }

    /// <summary>
    /// The ray's direction is normalized again on this path, unlike in the Ray overloads of
    /// Raycast.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(ray.Origin, radius, ray.Direction, out hit, maxDistance, layerMask, queryTriggerInteraction);

    public static int SphereCastNonAlloc(Vector3 origin, float radius, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        // Either failure clears the buffer and reports zero hits. Past this line dir has unit
        // length and q is not null.
        if (!TryNormalize(direction, out var dir) || Queries() is not { } q) return Cleared(results);
        return q.SphereCastAll(origin, radius, dir, results, maxDistance, layerMask, queryTriggerInteraction);
    }

    public static int SphereCastNonAlloc(Ray ray, float radius, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCastNonAlloc(ray.Origin, radius, ray.Direction, results, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// Sweeps an axis-aligned box with no distance limit, the default raycast layers and the global
    /// trigger setting.
    /// </summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit) =>
        BoxCast(center, halfExtents, direction, out hit, Quaternion.Identity);

    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation,
        float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        // The orientation is brought to unit length as well, so a quaternion that drifted through
        // repeated multiplication still describes a pure rotation.
        return TryNormalize(direction, out var dir)
               && (Queries()?.BoxCast(center, halfExtents, dir, Quaternion.Normalize(orientation), maxDistance, layerMask, queryTriggerInteraction, out hit) ?? false);
    }

    public static int BoxCastNonAlloc(Vector3 center, Vector3 halfExtents, Vector3 direction, RaycastHit[] results) =>
        BoxCastNonAlloc(center, halfExtents, direction, results, Quaternion.Identity);

    /// <summary>
    /// The buffer comes before the orientation here, so a caller who wants a distance or a mask
    /// must give the orientation first or name the arguments.
    /// </summary>
    public static int BoxCastNonAlloc(Vector3 center, Vector3 halfExtents, Vector3 direction, RaycastHit[] results, Quaternion orientation,
        float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // A null buffer throws even when the direction is unusable or no world exists, because
        // this check runs before both.
        ArgumentNullException.ThrowIfNull(results);
        if (!TryNormalize(direction, out var dir) || Queries() is not { } q) return Cleared(results);
        return q.BoxCastAll(center, halfExtents, dir, Quaternion.Normalize(orientation), results, maxDistance, layerMask, queryTriggerInteraction);
    }
}
