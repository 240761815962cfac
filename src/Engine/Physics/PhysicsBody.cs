using System.Numerics;
using Chunkshot.Engine.Scene;
using Jitter2.Dynamics;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// One simulated body: a rigid body component's (with the colliders below it) or a lone static
/// collider's. Follows its transform or drives it.
/// </summary>
internal sealed class PhysicsBody
{
    public PhysicsBody(int id, RigidBody body, Transform transform, Rigidbody? owner)
    {
        Id = id;
        Body = body;
        Transform = transform;
        Owner = owner;
        body.Tag = this;
        LibraryRoom.ForBody(body, moves: owner is not null);
    }

    /// <summary>Registration order; contact callbacks are sorted by it.</summary>
    public int Id { get; }
    public RigidBody Body { get; }
    public Transform Transform { get; }
    /// <summary>Null for a static collider's body.</summary>
    public Rigidbody? Owner { get; }
    public readonly List<Collider> Colliders = new(1);
    public readonly List<Joint> Joints = new(0);
    /// <summary>The transform version the body last matched (after a push or a write-back).</summary>
    public int SyncedVersion;
    /// <summary>Pose before the last step, for interpolation.</summary>
    public Vector3 PreviousPosition;
    public Quaternion PreviousRotation = Quaternion.Identity;
    /// <summary>Number of ancestors; write-backs go parents first so children land where they belong.</summary>
    public int Depth;
    public bool Removed;
    /// <summary>
    /// Made ahead and parked: static, asleep, its shapes out of the tree and its joints off, so nothing meets,
    /// finds or steps it until it is woken.
    /// </summary>
    public bool Dormant;
    /// <summary>Scratch for the interpolation pass: the transform was moved by code since the last write.</summary>
    public bool MovedByCode;
    /// <summary>Jumped or was driven since the last step ended: a static or kinematic body that did is tested for triggers.</summary>
    public bool Moved = true;

    public bool IsDynamic => Owner is { IsKinematic: false };
    public bool IsKinematic => Owner is { IsKinematic: true };

    public Vector3 Position => Body.Position.ToNumerics();
    public Quaternion Rotation => Body.Orientation.ToNumerics();

    /// <summary>Moves the body to its transform's pose without velocity.</summary>
    public void TeleportToTransform()
    {
        var position = Transform.Position.ToJ();
        var rotation = Transform.Rotation.ToJ();
        // Each pose setter refreshes the bounds and drops the cached contacts: with both changed, the
        // position goes in unannounced and the turn's refresh covers the two.
        if (rotation != Body.Orientation)
        {
            Body.Data.Position = position;
            Body.Orientation = rotation;
        }
        else if (position != Body.Position) Body.Position = position;
        SyncedVersion = Transform.Version;
        MarkMoved();
    }

    /// <summary>
    /// As <see cref="TeleportToTransform"/> just before a step, for an awake kinematic body: the pose and the bounds
    /// change at once, and the step's own tree update places the body in the tree (the pose setters would do that
    /// here, at about twice the cost; nothing asks the tree in between).
    /// </summary>
    public void TeleportBeforeStep()
    {
        if (!IsKinematic || !Body.IsActive)
        {
            TeleportToTransform();
            return;
        }
        Body.Data.Position = Transform.Position.ToJ();
        Body.Data.Orientation = Transform.Rotation.ToJ();
        foreach (var shape in Body.Shapes) shape.UpdateWorldBoundingBox();
        SyncedVersion = Transform.Version;
        Moved = true;
    }

    /// <summary>A kinematic body that moves is awake (the library updates only awake bodies' bounds).</summary>
    public void MarkMoved()
    {
        if (Dormant) return;
        Moved = true;
        if (IsKinematic && !Body.IsActive) Body.SetActivationState(true);
    }

    /// <summary>Static and kinematic bodies that stood still take no part in the next steps' trigger tests and pair searches.</summary>
    public bool IsLive => IsDynamic ? Body.IsActive : Moved || (Owner is not null && Body.IsActive);

    /// <summary>Writes the body's pose (or a given one) to the transform.</summary>
    public void WriteTransform(Vector3 position, Quaternion rotation)
    {
        Transform.SetPositionAndRotation(position, rotation);
        SyncedVersion = Transform.Version;
    }

    public static int DepthOf(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }

    public override string ToString() => $"body {Id} '{Transform.GameObject.Name}'";
}
