using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Builds a cover chunk's navigation data from the chunk itself when it loads: every solid box collider below
/// the surface's object (not a trigger, not on a moving body) is walkable on top and blocks its volume, so
/// floors, roofs and ramps carry the runners while walls and crates stand in their way.
/// </summary>
public static class CoverNavigationData
{
    public static NavMeshData Build(Transform root, NavBuildSettings settings, string name)
    {
        var geometry = new NavGeometry();
        var boxes = new List<BoxCollider>();
        // The chunk is still being built (not yet switched on), so look past the hierarchy's active state.
        root.GameObject.GetComponentsInChildren(boxes, includeInactive: true);
        foreach (var box in boxes)
        {
            if (!IsSolidScenery(box) || !ActiveBelow(box.Transform, root)) continue;
            var t = box.Transform;
            var world = new NavBox(t.TransformPoint(box.Center), box.Size * System.Numerics.Vector3.Abs(t.LossyScale), t.Rotation);
            geometry.AddBoxTop(world);
            geometry.AddBlocker(world);
        }
        return NavMeshBuilder.Build(geometry, settings, name);
    }

    private static bool ActiveBelow(Transform t, Transform root)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (!p.GameObject.ActiveSelf) return false;
            if (ReferenceEquals(p, root)) return true;
        }
        return true;
    }

    private static bool IsSolidScenery(BoxCollider box)
    {
        if (box.IsTrigger || !box.Enabled) return false;
        var body = box.GameObject.GetComponentInParent<Rigidbody>();
        return body is null || body.IsKinematic;
    }
}
