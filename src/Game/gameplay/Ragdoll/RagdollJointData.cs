using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Ragdoll;

/// <summary>A bone with a capsule collider, a rigid body and a character joint, as data.</summary>
[Serializable]
public sealed class CapsuleJointData
{
    public GameObject? Target;
    public CapsuleColliderSerializator Collider = new();
    public RigidbodySerializator Rigidbody = new();
    public JointSerializator Joint = new();

    public static bool CanSerialize(GameObject obj) =>
        obj.GetComponent<CapsuleCollider>() != null && obj.GetComponent<Rigidbody>() != null && obj.GetComponent<CharacterJoint>() != null;

    public static CapsuleJointData Read(GameObject obj) => new()
    {
        Target = obj,
        Collider = CapsuleColliderSerializator.Read(obj.GetComponent<CapsuleCollider>()!),
        Rigidbody = RigidbodySerializator.Read(obj.GetComponent<Rigidbody>()!),
        Joint = JointSerializator.Read(obj.GetComponent<CharacterJoint>()!),
    };

    public void ClearComponents() => RagdollComponents.Clear<CapsuleCollider>(Target, joint: true, body: true);
}

/// <summary>A bone with a box collider, a rigid body and a character joint, as data.</summary>
[Serializable]
public sealed class BoxJointData
{
    public GameObject? Target;
    public BoxColliderSerializator Collider = new();
    public RigidbodySerializator Rigidbody = new();
    public JointSerializator Joint = new();

    public static bool CanSerialize(GameObject obj) =>
        obj.GetComponent<BoxCollider>() != null && obj.GetComponent<Rigidbody>() != null && obj.GetComponent<CharacterJoint>() != null;

    public static BoxJointData Read(GameObject obj) => new()
    {
        Target = obj,
        Collider = BoxColliderSerializator.Read(obj.GetComponent<BoxCollider>()!),
        Rigidbody = RigidbodySerializator.Read(obj.GetComponent<Rigidbody>()!),
        Joint = JointSerializator.Read(obj.GetComponent<CharacterJoint>()!),
    };

    public void ClearComponents() => RagdollComponents.Clear<BoxCollider>(Target, joint: true, body: true);
}

/// <summary>The head bone: a sphere collider, a rigid body and a joint; only its joint is kept as data.</summary>
[Serializable]
public sealed class HeadJointData
{
    public GameObject? Target;
    public JointSerializator Joint = new();

    public static bool CanSerialize(GameObject obj) =>
        obj.GetComponent<SphereCollider>() != null && obj.GetComponent<Rigidbody>() != null && obj.GetComponent<CharacterJoint>() != null;

    public static HeadJointData Read(GameObject obj) => new() { Target = obj, Joint = JointSerializator.Read(obj.GetComponent<CharacterJoint>()!) };

    public void ClearComponents() => RagdollComponents.Clear<SphereCollider>(Target, joint: true, body: false, collider: false);
}

/// <summary>Removes a bone's physics components: collider, joint, then rigid body (gone by the end of the frame).</summary>
internal static class RagdollComponents
{
    public static void Clear<TCollider>(GameObject? target, bool joint, bool body, bool collider = true) where TCollider : Collider
    {
        if (target == null) return;
        if (collider && target.GetComponent<TCollider>() is { } c) GameObject.Destroy(c);
        if (joint && target.GetComponent<CharacterJoint>() is { } j) GameObject.Destroy(j);
        if (body && target.GetComponent<Rigidbody>() is { } r) GameObject.Destroy(r);
    }
}
