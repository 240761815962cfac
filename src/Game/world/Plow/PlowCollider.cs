using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.World.Plow;

/// <summary>
/// Put at run time on a plowing character's full collider: a trigger contact with a Hard-layer object is
/// that object's plow reaction.
/// </summary>
public sealed class PlowCollider : Behaviour, ITriggerHandler
{
    /// <summary>The Hard-layer collider the plow went into; the world's plow reactions listen here.</summary>
    public static event Action<PlowCollider, Collider>? Plowed
    {
        add => State.Plowed += value;
        remove => State.Plowed -= value;
    }

    private static WorldState State => GameContext.Current.State<WorldState>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer == Layers.Hard) State.Plowed?.Invoke(this, other);
    }
}
