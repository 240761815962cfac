using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The boss-mode giant: only the head bone is its head, and its hands carry the debris of each attack.</summary>
public sealed class BossSkinBody : BaseSkinBody
{
    // Kept as two parallel arrays so copies of the skin point the anchors at their own hands.
    public BossAttackType[] _attackTypes = [];
    public Transform[] _attackLinks = [];

    public SkinAbilityAttackLink[] AttackAbilityLinks =>
        _attackTypes.Zip(_attackLinks, (type, link) => new SkinAbilityAttackLink(type, link)).ToArray();

    public void AddAttackLink(BossAttackType type, Transform link)
    {
        _attackTypes = [.. _attackTypes, type];
        _attackLinks = [.. _attackLinks, link];
    }

    public override bool IsHeadCollider(Collider target) => target.Transform == _headTransform;

    /// <summary>The hand anchor of one attack type.</summary>
    public sealed class SkinAbilityAttackLink(BossAttackType type, Transform link)
    {
        public BossAttackType Type => type;
        public Transform Link => link;
    }
}
