using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.World.Plow;

/// <summary>
/// Put at run time on a plowing character's full collider: a Hard-layer object it touches bursts at once, and a
/// piece it touches drops at once.
/// </summary>
public sealed class PlowCollider : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer != Layers.Hard) return;
        other.GetComponent<ActivatedByPlowParent>()?.Activate();
        other.GetComponent<ActivatedByPlowChild>()?.Activate(true);
    }
}
