namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>The boss's abilities; the value is also the animator's ability id.</summary>
public enum BossAbilityType
{
    Unknown = 0,
    Idle = 1,
    Roar = 2,
    Rotate = 3,
    AttackOneHand = 4,
    AttackOneHandDone = 5,
    AttackTwoHands = 6,
    AttackTwoHandsDone = 7,
    AttackOneHandTwice = 8,
    MinionSpawn = 9,
    IdleShort = 10,
    IdleLook = 11,
}
