using System.Numerics;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Overlap tests: colliders touching a sphere or box, once each, into the caller's buffer (as many
/// as fit); they return the count and allocate nothing.
/// </summary>
public static partial class Physics
{
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results,
        int layerMask = LayerMask.Everything, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        return Queries()?.OverlapSphere(position, radius, results, layerMask, queryTriggerInteraction) ?? 0;
    }

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Quaternion orientation, Collider[] results,
        int layerMask = LayerMask.Everything, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        return Queries()?.OverlapBox(center, halfExtents, Quaternion.Normalize(orientation), results, layerMask, queryTriggerInteraction) ?? 0;
    }

    /// <summary>The same with the buffer before the orientation.</summary>
    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation,
        int layerMask = LayerMask.Everything, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        OverlapBoxNonAlloc(center, halfExtents, orientation, results, layerMask, queryTriggerInteraction);

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results) =>
        OverlapBoxNonAlloc(center, halfExtents, Quaternion.Identity, results);

    /// <summary>Whether any collider touches the sphere.</summary>
    public static bool CheckSphere(Vector3 position, float radius,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries()?.OverlapSphere(position, radius, null, layerMask, queryTriggerInteraction) > 0;

    /// <summary>Whether any collider touches the box.</summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries()?.OverlapBox(center, halfExtents, Quaternion.Normalize(orientation), null, layerMask, queryTriggerInteraction) > 0;
}
