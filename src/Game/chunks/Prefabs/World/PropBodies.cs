using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>The bodies and trigger zones the interactive props share.</summary>
internal static class PropBodies
{
    /// <summary>A body that rests kinematic until something wakes it.</summary>
    public static Rigidbody Resting(GameObject go, float mass)
    {
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.Mass = mass;
        return body;
    }

    /// <summary>A body that falls from the start (pieces shown only once their prop breaks).</summary>
    public static Rigidbody Loose(GameObject go, float mass)
    {
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    /// <summary>A trigger on its own child, out of the bullets' way; its contacts still reach the body's object.</summary>
    public static BoxCollider KillZone(GameObject owner, Vector3 center, Vector3 size)
    {
        var zone = PrefabKit.Child(owner, "KillZone", center, Layers.IgnoreRaycast).AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = size;
        return zone;
    }
}
