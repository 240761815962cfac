using System.Numerics;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The boss's hand meeting a character: a live one is flung away dead. The blow goes through the character's
/// own hit, so a hostage's shield meets it as it meets a shot: a shielded hostage is spared and its shield
/// reports the sweep (which stuns the boss).
/// </summary>
public static class SweepKill
{
    public const int Damage = 1000;

    /// <summary>Returns whether the character was killed.</summary>
    public static bool Apply(Killable target, Vector3 direction, DestroyBossModeConfig config)
    {
        if (!target.IsAlive) return false;
        target.Explode(DamageCause.Sweep, config.BossHandsKillImpulse, direction, Damage, config.BossHandsKillImpulseUp);
        return !target.IsAlive;
    }
}
