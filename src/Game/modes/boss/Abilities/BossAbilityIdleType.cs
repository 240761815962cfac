namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>The idle abilities' kinds, numbered as their ability ids.</summary>
public enum BossAbilityIdleType
{
    Idle = 1,
    IdleShort = 10,
    IdleLook = 11,
}
