using System.Collections;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A body a bolt pinned to a wall: kinematic under the wall. When its object is switched off in play, it is
/// let go at the end of the frame: dynamic again, back under its former parent.
/// </summary>
public class BoltPinnedBody : Behaviour
{
    private Rigidbody? _body;
    private Transform? _formerParent;
    private KillableRagdoll? _owner;

    public static void Pin(Rigidbody body, Transform anchor, KillableRagdoll owner)
    {
        var pin = body.GetComponent<BoltPinnedBody>() ?? body.GameObject.AddComponent<BoltPinnedBody>();
        pin._body = body;
        pin._formerParent = body.Transform.Parent;
        pin._owner = owner;
        body.IsKinematic = true;
        body.Transform.SetParent(anchor, worldPositionStays: true);
    }

    protected override void OnDisable()
    {
        if (_body == null || !CombatNeighbours.GameStarted() || _owner == null || !_owner.GameObject.ActiveInHierarchy) return;
        CombatNeighbours.RoutineHolder()?.StartRoutine(Release(_body, _formerParent));
        _body = null;
    }

    private static IEnumerator Release(Rigidbody body, Transform? parent)
    {
        yield return null;
        if (!body.IsAlive()) yield break;
        body.IsKinematic = false;
        body.Transform.SetParent(parent, worldPositionStays: true);
    }
}
