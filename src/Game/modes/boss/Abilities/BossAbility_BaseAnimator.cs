using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>An ability that sets the boss skin's animator ability id while it runs.</summary>
public abstract class BossAbility_BaseAnimator : BossAbility_Base
{
    protected BossSkinAnimator? _skinAnimator;

    public override void Activate(BossAbilityController owner)
    {
        _owner = owner;
        _skinAnimator = owner.SkinAnimator;
        _skinAnimator?.SetAbility(AbilityId);
    }

    public override void Deactivate()
    {
        if (_owner == null) return;
        _owner = null;
        _skinAnimator?.SetAbility(0);
        _skinAnimator = null;
    }
}
