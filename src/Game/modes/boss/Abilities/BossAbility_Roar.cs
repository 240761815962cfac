namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>The boss roars until the next trigger, a cancel from its clip, or the end of play.</summary>
public class BossAbility_Roar : BossAbility_BaseAnimator
{
    public override int AbilityId => (int)BossAbilityType.Roar;
    public override BossAbilityType AbilityType => BossAbilityType.Roar;

    public override void Deactivate()
    {
        _skinAnimator?.StopAbility();
        base.Deactivate();
    }
}
