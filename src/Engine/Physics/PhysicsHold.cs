using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Keeps the bodies of the subtree it sits on out of the physics world until <see cref="Release"/>: its colliders and
/// rigid bodies switched on meanwhile are noted and join the world then, where they are. A level builds its later
/// chunks under a hold, so building one makes no body and the physics carries only the chunks near play.
/// </summary>
public sealed class PhysicsHold : Component
{
    private readonly List<Behaviour> _waiting = new();
    private readonly List<Action> _onRelease = new();

    public bool IsHeld { get; private set; } = true;

    /// <summary>How many colliders and rigid bodies wait for the release.</summary>
    public int WaitingCount => _waiting.Count;

    /// <summary>The hold still in force on the object or above it, if any.</summary>
    public static PhysicsHold? Above(Transform t)
    {
        for (var at = t; at is not null; at = at.Parent)
            foreach (var c in at.GameObject.Components)
                if (c is PhysicsHold { IsHeld: true } hold) return hold;
        return null;
    }

    /// <summary>Runs the action once the bodies around the object exist: at once when no hold is in force.</summary>
    public static void WhenReleased(Transform t, Action action)
    {
        if (Above(t) is { } hold) hold._onRelease.Add(action);
        else action();
    }

    /// <summary>Releases the hold in force on the object or above it, if any.</summary>
    public static void ReleaseAbove(Transform t) => Above(t)?.Release();

    // A collider or rigid body being switched on: kept back when a hold is in force above it.
    internal static bool Defer(Behaviour b)
    {
        if (b.Owner is null || Above(b.Transform) is not { } hold) return false;
        hold._waiting.Add(b);
        return true;
    }

    /// <summary>Every waiting collider and rigid body still switched on joins the world; later ones join at once.</summary>
    public void Release()
    {
        if (!IsHeld) return;
        IsHeld = false;
        var world = PhysicsWorld.Obtain();
        if (world is not null)
        {
            // Bodies first, so the colliders beneath them join them rather than becoming static first.
            foreach (var b in _waiting)
                if (b is Rigidbody rb && Live(rb)) world.AddRigidbody(rb);
            foreach (var b in _waiting)
                if (b is Collider c && Live(c)) world.AddCollider(c);
            world.SyncTransforms();
        }
        _waiting.Clear();
        var actions = _onRelease.ToArray();
        _onRelease.Clear();
        foreach (var action in actions) action();
    }

    private static bool Live(Behaviour b) => !b.IsDestroyed && b.IsActiveAndEnabled;
}
