using Chunkshot.Engine.Physics;
using Chunkshot.Game.World.Plow;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A character that ploughs through the level (the destroy-boss, armoured brutes): its full collider is a
/// trigger with a plow on it, its plow colliders stay solid whatever the state, its other colliders triggers.
/// </summary>
public sealed class PlowSkinRagdoll : PlayerSkinRagdoll
{
    public Collider[] _plowColliders = [];
    private BaseSkinBody? _body;

    public override void Init(BaseSkinBody body)
    {
        _body = body;
        if (body.FullCollider.GetComponent<PlowCollider>() == null) body.FullCollider.GameObject.AddComponent<PlowCollider>();
        body.FullCollider.IsTrigger = true;
    }

    public override void Enable(bool isEnable)
    {
        if (isEnable) BuildRig();
        _rig?.Enable(isEnable);
        SetBodies(isEnable);
        foreach (var c in _colliders) c.IsTrigger = true;
        foreach (var c in _plowColliders) c.IsTrigger = false;
        if (_body != null) _body.FullCollider.IsTrigger = true;
    }

    public override Collider[] GetColliders() => [];
}
