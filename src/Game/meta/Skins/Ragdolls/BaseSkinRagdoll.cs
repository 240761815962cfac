using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Switches a skin between animated and physical.</summary>
public abstract class BaseSkinRagdoll : Behaviour
{
    /// <summary>True makes the skin physical (ragdoll), false animated.</summary>
    public abstract void Enable(bool isEnable);

    public virtual void Init(BaseSkinBody body) { }

    /// <summary>Makes now, parked, the bodies a fall would make, so the fall itself makes nothing new.</summary>
    public virtual void BuildAhead() { }

    /// <summary>Switches off; true tells the caller the ragdoll has come to rest.</summary>
    public virtual bool Deactivate()
    {
        Enable(false);
        return true;
    }

    public virtual void SetVelocity(Vector3 velocity) { }

    public virtual Rigidbody[] GetRigidbodies() => [];

    public virtual Collider[] GetColliders() => [];
}
