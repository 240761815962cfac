namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>The boss's debris attack: the values its clips and hand anchors speak in.</summary>
public partial class BossAbility_Attack
{
    public enum AttackTriggerType
    {
        PickDebris = 1,
        SlowTime = 2,
        ThrowDebris = 3,
        ContinueMovement = 4,
    }
}
