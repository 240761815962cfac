using System.Numerics;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Physics settings and queries of the current host's world (made on first use). Queries see the
/// poses of the last fixed step, plus any transform changes pushed by <see cref="SyncTransforms"/>
/// (or every query when <see cref="AutoSyncTransforms"/> is on). Without a host, queries find nothing.
/// </summary>
public static partial class Physics
{
    private static readonly Vector3 StandardGravity = new(0f, -9.81f, 0f);

    public static Vector3 Gravity
    {
        get => PhysicsWorld.Obtain()?.Gravity ?? StandardGravity;
        set { if (PhysicsWorld.Obtain() is { } w) w.Gravity = value; }
    }

    /// <summary>Off by default: queries do not push transform changes themselves.</summary>
    public static bool AutoSyncTransforms
    {
        get => PhysicsWorld.Obtain()?.AutoSyncTransforms ?? false;
        set { if (PhysicsWorld.Obtain() is { } w) w.AutoSyncTransforms = value; }
    }

    /// <summary>Whether queries with <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers (default true).</summary>
    public static bool QueriesHitTriggers
    {
        get => PhysicsWorld.Obtain()?.QueriesHitTriggers ?? true;
        set { if (PhysicsWorld.Obtain() is { } w) w.QueriesHitTriggers = value; }
    }

    /// <summary>Solver substeps per fixed step.</summary>
    public static int SubstepCount
    {
        get => PhysicsWorld.Obtain()?.SubstepCount ?? PhysicsWorld.DefaultSubstepCount;
        set { if (PhysicsWorld.Obtain() is { } w) w.SubstepCount = value; }
    }

    /// <summary>Pushes every pending transform change to the bodies so queries made after it see the new poses.</summary>
    public static void SyncTransforms() => PhysicsWorld.Obtain()?.SyncTransforms();

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        PhysicsWorld.Obtain()?.LayerCollisions.Ignore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        PhysicsWorld.Obtain()?.LayerCollisions.IsIgnored(layer1, layer2) ?? false;

    /// <summary>The world ready for a query, or null.</summary>
    private static PhysicsQueries? Queries()
    {
        var world = PhysicsWorld.Obtain();
        return world is not null && world.PrepareQuery() ? world.Queries : null;
    }

    private static bool TryNormalize(Vector3 direction, out Vector3 unit)
    {
        var len = direction.Length();
        unit = len > 1e-12f && float.IsFinite(len) ? direction / len : Vector3.Zero;
        return unit != Vector3.Zero;
    }
}
