using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Marks an object as nav build input for a <see cref="NavMeshSurface"/> above it: a box, in the object's
/// local space, whose top is walkable, whose volume blocks, or both.
/// </summary>
public sealed class NavMeshSource : Component
{
    public NavSourceKind Kind { get; set; } = NavSourceKind.Walkable;
    /// <summary>Box centre in local space.</summary>
    public Vector3 Center { get; set; }
    /// <summary>Box size in local space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;
    /// <summary>Area index (0-31) of the walkable top.</summary>
    public int Area { get; set; } = NavMesh.WalkableArea;

    /// <summary>The box in world space.</summary>
    public NavBox WorldBox
    {
        get
        {
            var t = Transform;
            return new NavBox(t.TransformPoint(Center), Size * Vector3.Abs(t.LossyScale), t.Rotation);
        }
    }

    internal void AddTo(NavGeometry geometry)
    {
        var box = WorldBox;
        if (Kind != NavSourceKind.Blocker) geometry.AddBoxTop(box, Area);
        if (Kind != NavSourceKind.Walkable) geometry.AddBlocker(box);
    }
}
