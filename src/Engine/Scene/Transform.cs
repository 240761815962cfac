/*
 * Keeps a node's local pose and derives its world matrix and rotation from the chain of parents,
 * on demand. Setters store local values and call MarkDirty, which flags this node and its
 * descendants; the world getters call EnsureWorld, which rebuilds the cache after asking the
 * parent for its own. World setters convert their value into the parent's space and go through the
 * local setters. Code that writes a local field directly must call MarkDirty afterwards.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// Position, rotation and scale relative to the parent. World values are cached and recomputed when
/// this transform or an ancestor changes. Matrices use System.Numerics' row-vector convention.
/// </summary>
public sealed partial class Transform : Component
{
    /// <summary>
    /// Shared by all transforms, so a new Version also differs from the numbers other transforms
    /// hold.
    /// </summary>
    private static int _versionCounter;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    /// <summary>
    /// True from the start, so the first world read computes the cache; while true, _localToWorld
    /// and _worldRotation are stale.
    /// </summary>
    private bool _worldDirty = true;
    internal Transform? ParentRef;
    /// <summary>
    /// Must agree with each child's ParentRef: changes go down through this list, while world
    /// values are read up through ParentRef.
    /// </summary>
    internal readonly List<Transform> ChildList = new();

    /// <summary>Changes whenever this transform's world pose may have changed.</summary>
    public int Version { get; private set; }

    public Transform? Parent => ParentRef;
    public int ChildCount => ChildList.Count;
    public ListView<Transform> Children => new(ChildList);
    public Transform GetChild(int index) => ChildList[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.ParentRef is not null) t = t.ParentRef;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get { EnsureWorld(); return _localToWorld; }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(LocalToWorldMatrix, out var inv);
            return inv;
        }
    }

    public Vector3 Position
    {
        get { EnsureWorld(); return _localToWorld.Translation; }
        set => LocalPosition = ParentRef is null ? value : ParentRef.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { EnsureWorld(); return _worldRotation; }
        // Takes the parent's rotation off the left: under a parent yawed 90 degrees, a world yaw
        // of 120 is stored as a local yaw of 30.
        set => LocalRotation = ParentRef is null ? value : Quaternion.Inverse(ParentRef.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>World scale, ignoring skew from rotated non-uniform parents.</summary>
    public Vector3 LossyScale => ParentRef is null ? _localScale : ParentRef.LossyScale * _localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = Quaternion.Normalize(rotation);
        MarkDirty();
    }

    /// <summary>A copy's pose: its original's local values exactly as they are (already normalised).</summary>
    internal void CopyLocalPose(Transform from)
    {
        _localPosition = from._localPosition;
        _localRotation = from._localRotation;
        _localScale = from._localScale;
        MarkDirty();
    }

    private void MarkDirty()
    {
        // Below a dirty node the rest is dirty too, since EnsureWorld cannot clean a child without
        // cleaning its parent first. So a second set before any world read only draws a new
        // Version here and skips the walk. Version 0 means never marked, and that first call does
        // visit the children.
        if (_worldDirty && Version != 0) { Version = Interlocked.Increment(ref _versionCounter); return; }
        _worldDirty = true;
        Version = Interlocked.Increment(ref _versionCounter);
        for (var i = 0; i < ChildList.Count; i++) ChildList[i].MarkDirty();
    }

    /// <summary>The matrix of a local pose, exactly as a transform builds its own.</summary>
    internal static Matrix4x4 LocalMatrix(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private void EnsureWorld()
    {
        if (!_worldDirty) return;
        var local = LocalMatrix(_localPosition, _localRotation, _localScale);
        if (ParentRef is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            // Row vectors meet the left matrix first, so the local pose applies before the
            // parent's. In the quaternion product below the right factor applies first, hence the
            // opposite order.
            _localToWorld = local * ParentRef.LocalToWorldMatrix;
            _worldRotation = Quaternion.Normalize(ParentRef.Rotation * _localRotation);
        }
        _worldDirty = false;
    }
}
