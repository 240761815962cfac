/*
 * Maintains parent and child links and sibling order, finds descendants by name, and moves or
 * converts between local and world space. SetParent is the central change: it relinks the
 * transform, carries the subtree into the right scene, restores the world pose if asked, and
 * refreshes the active flags last. Parentless transforms are ordered by their scene's root list
 * and others by the parent's ChildList; SiblingIndex covers both.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Scene;

public sealed partial class Transform
{
    /// <summary>Room for this many children, for anchors that take pooled children in play (muzzles, shell ports).</summary>
    public void ReserveChildren(int count) => ChildList.EnsureCapacity(count);

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == ParentRef) return;
        // Checked before anything is unlinked, so a refused move leaves the hierarchy as it was.
        if (parent is not null && (parent == this || parent.IsChildOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot be parented under its own descendant '{parent.Name}'");
        var go = GameObject;
        // Only a move that keeps the world pose needs it; a chunk moves hundreds of objects without.
        var (worldPos, worldRot, worldScale) = worldPositionStays ? (Position, Rotation, LossyScale) : default;

        // The old ParentRef decides which list to leave, so this must come before it is
        // overwritten.
        if (ParentRef is not null) ParentRef.ChildList.Remove(this);
        else go.SceneRef?.RemoveRoot(go);
        ParentRef = parent;
        if (parent is not null) parent.ChildList.Add(this);

        // A child takes its parent's scene, even when that is null, which takes the subtree out of
        // all scenes. Without a parent the object keeps its own scene, or enters the creation
        // scene if it has none.
        var newScene = parent is not null ? parent.GameObject.SceneRef : go.SceneRef ?? SceneRuntime.CreationScene();
        if (parent is null) newScene?.AddRoot(go);
        if (newScene != go.SceneRef) SceneRuntime.SetSceneRecursive(go, newScene);

        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            if (parent is not null)
            {
                // World scale 2 under a parent of scale 4 gives local scale 0.5, worked out axis
                // by axis.
                var ps = parent.LossyScale;
                LocalScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
            }
            else LocalScale = worldScale;
        }
        MarkOwnChange();
        // Comes after the pose is restored, because it may run Awake and OnEnable, which should
        // see the final placement.
        SceneRuntime.RefreshActivation(go);
    }

    /// <summary>Same as SetParent(parent, true).</summary>
    public Transform? ParentProperty
    {
        get => ParentRef;
        set => SetParent(value);
    }

    /// <summary>
    /// A parent flattened to nearly zero on an axis returns the world value unchanged instead of
    /// infinity or NaN.
    /// </summary>
    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public bool IsChildOf(Transform other)
    {
        // The walk starts at this transform, so a transform counts as a child of itself.
        for (var t = this; t is not null; t = t.ParentRef)
            if (t == other) return true;
        return false;
    }

    public int SiblingIndex
    {
        // An object with neither parent nor scene reports 0.
        get => ParentRef?.ChildList.IndexOf(this) ?? GameObject.SceneRef?.RootIndexOf(GameObject) ?? 0;
        set
        {
            if (ParentRef is null) { GameObject.SceneRef?.SetRootIndex(GameObject, value); return; }
            var list = ParentRef.ChildList;
            list.Remove(this);
            // The clamp uses the count after removal: with four siblings three remain, so
            // int.MaxValue becomes 3 and the transform goes last.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Finds a descendant by a path of child names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            // The first child with the name wins and the search does not go back: if two children
            // are named A and only the second holds B, "A/B" gives null. An empty path returns
            // this transform itself.
            foreach (var c in t.ChildList)
                if (c.GameObject.Name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Depth-first search of all descendants for a name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in ChildList)
        {
            if (c.GameObject.Name == name) return c;
            // A child's whole subtree is searched before its next sibling, so a deep match can win
            // over a shallower one further on.
            var d = c.FindDeep(name);
            if (d is not null) return d;
        }
        return null;
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, WorldToLocalMatrix);
    /// <summary>
    /// Directions are only rotated, so they keep their length whatever the scale.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation));
    /// <summary>
    /// TransformNormal leaves out the translation but applies scale, so unlike a direction the
    /// vector may change length.
    /// </summary>
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, LocalToWorldMatrix);
    public Vector3 InverseTransformVector(Vector3 v) => Vector3.TransformNormal(v, WorldToLocalMatrix);

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var dir = target - Position;
        // Closer than about 1e-6 units there is no usable direction, so the rotation stays as it
        // is.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Rotations.LookRotation(dir, up ?? Vector3.UnitY);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>Moves in local space by default, like a character walking forward.</summary>
    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>Rotates by Euler degrees about local axes (or world axes).</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = Rotations.Euler(eulerDegrees);
        // The right-hand factor of a quaternion product acts first: q on the left turns about
        // world axes, q on the right about the object's own.
        if (worldSpace) Rotation = q * Rotation;
        else LocalRotation = _localRotation * q;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        // The axis may have any length except zero, which cannot be normalised.
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Rotations.Deg2Rad);
        // Turns the offset from the point: position (2,0,0) around (1,0,0), 180 degrees about Y,
        // has offset (1,0,0), which becomes (-1,0,0) and lands at the origin.
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    /// <summary>The object's path of names from its root, for messages.</summary>
    public string GetPath() => ParentRef is null ? GameObject.Name : ParentRef.GetPath() + "/" + GameObject.Name;
}
