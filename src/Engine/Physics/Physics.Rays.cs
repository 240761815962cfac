/*
 * Casts rays through the query object of the current world, either for the nearest hit or for a
 * buffer of hits. Overloads that take an origin and a direction normalize the direction and then
 * go through the Ray overloads, which pass their ray on as given. With no world ready, or a
 * direction that can't be normalized, the answer is a miss: false with a default hit, or zero with
 * a cleared buffer.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Physics;

public static partial class Physics
{
    /// <summary>The nearest collider along the ray within maxDistance. A ray starting inside a collider does not hit it.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Set first because the call that would fill it is skipped when Queries() returns null.
        hit = default;
        return Queries()?.Raycast(ray, maxDistance, layerMask, queryTriggerInteraction, out hit) ?? false;
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        // The direction's length does not scale the reach: (0, 0, 5) becomes (0, 0, 1), and
        // maxDistance 10 still means 10 units. A zero or non-finite direction returns false before
        // any query is made.
        return TryNormalize(direction, out var dir) && Raycast(new Ray(origin, dir), out hit, maxDistance, layerMask, queryTriggerInteraction);
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// Every collider along the ray within maxDistance, one hit each, nearest first, into the
    /// caller's buffer; returns the count. A full buffer keeps the nearest hits. Slots past the
    /// count are cleared. Allocates nothing.
    /// </summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        return Queries()?.RaycastAll(ray, results, maxDistance, layerMask, queryTriggerInteraction) ?? Cleared(results);
    }

    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Checked here too, since a direction that fails to normalize goes straight to Cleared and
        // never reaches the Ray overload's check.
        ArgumentNullException.ThrowIfNull(results);
        return TryNormalize(direction, out var dir)
            ? RaycastNonAlloc(new Ray(origin, dir), results, maxDistance, layerMask, queryTriggerInteraction)
            : Cleared(results);
    }

    /// <summary>
    /// Wipes the whole buffer so hits left from an earlier call can't be taken for new ones. It
    /// returns 0 so callers can use it as their result; the sweeps share it.
    /// </summary>
    private static int Cleared(RaycastHit[] results)
    {
        Array.Clear(results);
        return 0;
    }
}
