using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;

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

    /// <summary>
    /// A piece a prop's blast throws: under its wreck, hidden with it so it starts at rest, off the bullets' way
    /// and found by the blast through its tag.
    /// </summary>
    public static T FlyingPiece<T>(GameObject wreck, string name, Vector3 at, Vector3 size, PrefabRole role, Color? tint, float force)
        where T : FlyingPiece, new()
    {
        var go = PrefabKit.Child(wreck, name, at, Layers.Soft);
        go.Tag = IExplosionTarget.Tag;
        new PrefabParts().Solid(role, Vector3.Zero, size, tint).Attach(go, name);
        Loose(go, 5f);
        var piece = go.AddComponent<T>();
        piece._force = force;
        return piece;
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
