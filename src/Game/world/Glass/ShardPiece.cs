using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Glass;

/// <summary>A fragment that rests until its pane breaks, then is flung by an explosion force from the break.</summary>
public abstract class ShardPiece : Behaviour
{
    private Rigidbody? _rigidbody;
    private (float Impulse, Vector3 Position, float Radius, ForceMode Mode)? _pending;

    public Rigidbody? Body => _rigidbody ??= GetComponent<Rigidbody>();

    /// <summary>The active fragments under a root, in hierarchy order (hidden ones were left out of the design).</summary>
    public static List<T> CollectActive<T>(GameObject? root) where T : ShardPiece
    {
        var all = new List<T>();
        if (root == null) return all;
        root.GetComponentsInChildren(all, includeInactive: true);
        all.RemoveAll(p => !p.GameObject.ActiveSelf);
        return all;
    }

    public virtual void Explode(float impulse, Vector3 position, float radius, ForceMode mode)
    {
        if (Body is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }
        // Fragments were hidden until the break, so their bodies join the world on the next step: push them then.
        _pending = (impulse, position, radius, mode);
    }

    protected override void FixedUpdate()
    {
        if (_pending is not { } p || Body is not { } body) return;
        _pending = null;
        body.AddExplosionForce(p.Impulse, p.Position, p.Radius, 0f, p.Mode);
    }
}
