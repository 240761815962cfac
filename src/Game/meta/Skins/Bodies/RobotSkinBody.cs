using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A robot's head is armoured glass: bolts glance off it, and a head shot takes its collider.</summary>
public sealed class RobotSkinBody : BaseSkinBody
{
    public override bool IsSolidCollider(Collider target) => target != _headCollider;

    public override void DisableHeadCollider()
    {
        if (_headCollider != null) _headCollider.Enabled = false;
    }
}
