using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Which of the boss's damage the analytics count, by what dealt it.</summary>
public static class BossDamageAnalytics
{
    /// <summary>Shots, shields and traps are counted apart; other damage is not counted.</summary>
    public static void AddDamage(this BossAnalytics boss, DamageCause cause, int damage)
    {
        switch (cause)
        {
            case DamageCause.Shot: boss.AddWeaponDamage(damage); break;
            case DamageCause.Shield: boss.AddShieldDamage(damage); break;
            case DamageCause.Trap: boss.AddTrapDamage(damage); break;
        }
    }
}
