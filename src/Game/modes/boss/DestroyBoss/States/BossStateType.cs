namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The kind of the boss's current state, as other code needs to know it.</summary>
public enum BossStateType
{
    Unknown = 0,
    Running = 1,
    Stun = 2,
    ShieldStun = 3,
}
