using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Boss.Abilities;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The boss-mode giant: only the head bone is its head, and its hands carry the debris of each attack.</summary>
public sealed class BossSkinBody : BaseSkinBody
{
    // Kept as two parallel arrays so copies of the skin point the anchors at their own hands.
    public BossAbility_Attack.AttackType[] _attackTypes = [];
    public Transform[] _attackLinks = [];

    public SkinAbilityAttackLink[] AttackAbilityLinks =>
        _attackTypes.Zip(_attackLinks, (type, link) => new SkinAbilityAttackLink(type, link)).ToArray();

    public void AddAttackLink(BossAbility_Attack.AttackType type, Transform link)
    {
        _attackTypes = [.. _attackTypes, type];
        _attackLinks = [.. _attackLinks, link];
    }

    public override bool IsHeadCollider(Collider target) => target.Transform == _headTransform;

    /// <summary>The hand anchor of one attack type.</summary>
    public sealed class SkinAbilityAttackLink(BossAbility_Attack.AttackType type, Transform link)
    {
        public BossAbility_Attack.AttackType Type => type;
        public Transform Link => link;
    }
}
