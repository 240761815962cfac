using Chunkshot.Engine.Scene;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>
/// Runs the boss's abilities one at a time and takes the animation events of the boss's skin: sounds go to
/// the skin's boss effects, triggers to the running ability.
/// </summary>
public partial class BossAbilityController : Behaviour, IBossAbilityEvents
{
    private BossAbility_Base? _currentAbility;

    public BossAbility_Base? CurrentAbility => _currentAbility;

    /// <summary>Makes an ability the running one (the previous one is dropped).</summary>
    public void StartAbility(BossAbility_Base ability)
    {
        CancelAbility();
        _currentAbility = ability;
        ability.Activate(this);
    }

    public void PlayAbilitySound(ECoverBossSkinEffectsSound sound)
    {
        // On the boss or under it: the skin is below the boss.
        var skin = GetComponentInChildren<SkinContainer>() ?? Transform.Parent?.GetComponentInChildren<SkinContainer>();
        if (skin?.Effects is BossSkinEffects effects) effects.PlayBossSound(sound);
    }

    public void TriggerAbility(BossAbility_Attack.AttackTriggerType value) => TriggerAbility((int)value);

    public void TriggerAbility(int value) => _currentAbility?.Trigger(value);

    public void CancelAbility()
    {
        var ability = _currentAbility;
        _currentAbility = null;
        ability?.Deactivate();
    }
}
