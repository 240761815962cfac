using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>An alien's big head is several colliders; bolts do not stick in any of them.</summary>
public sealed class AlienSkinBody : BaseSkinBody
{
    public Collider[] _headColliders = [];

    public override bool IsHeadCollider(Collider target) =>
        Array.IndexOf(_headColliders, target) >= 0 || (_neckCollider != null && target == _neckCollider);

    public override bool IsSolidCollider(Collider target) => Array.IndexOf(_headColliders, target) < 0;

    public override void DisableHeadCollider()
    {
        foreach (var c in _headColliders) c.Enabled = false;
    }

    public override void TriggerHeadCollider(bool isTrigger)
    {
        foreach (var c in _headColliders) c.IsTrigger = isTrigger;
    }
}
