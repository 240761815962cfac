namespace Chunkshot.Game.Modes.Boss.Abilities;

public partial class BossAbility_Attack
{
    /// <summary>The steps of a hand attack, as the boss clips and the attack's own timing send them.</summary>
    public enum AttackTriggerType
    {
        PickDebris = 1,
        SlowTime = 2,
        ThrowDebris = 3,
        ContinueMovement = 4,
    }
}
