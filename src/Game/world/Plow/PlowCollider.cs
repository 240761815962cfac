using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Plow;

/// <summary>
/// Put at run time on a plowing character's full collider: a trigger contact with a Hard-layer object is
/// that object's plow reaction.
/// </summary>
public sealed class PlowCollider : Behaviour, ITriggerHandler
{
    /// <summary>The Hard-layer collider the plow went into; the world's plow reactions listen here.</summary>
    public static event Action<PlowCollider, Collider>? Plowed;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer == Layers.Hard) Plowed?.Invoke(this, other);
    }
}
