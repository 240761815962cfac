namespace Chunkshot.Game.Modes.Boss.Abilities;

public partial class BossAbility_Attack
{
    /// <summary>Which hands throw, numbered as the ability ids; the "done" animation of a type is the value + 1.</summary>
    public enum AttackType
    {
        OneHand = 4,
        TwoHands = 6,
        OneHandTwice = 8,
    }
}
