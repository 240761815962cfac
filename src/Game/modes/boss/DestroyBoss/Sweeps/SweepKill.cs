using System.Numerics;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The boss's hand meeting a character: a shielded one is spared and its shield reports the blow (which stuns
/// the boss); any other live one is flung away dead.
/// </summary>
public static class SweepKill
{
    public const int Damage = 1000;

    /// <summary>Returns whether the character was killed.</summary>
    public static bool Apply(Killable target, Vector3 direction, DestroyBossModeConfig config)
    {
        if (!target.IsAlive) return false;
        if (GameContext.Current.Service<IHostageSweepShield>() is { } shield && shield.Blocks(target, DamageCause.Sweep))
        {
            GlobalEventDispatcher.Instance.Dispatch(new HostageShieldActivatorEvent(target, DamageCause.Sweep));
            return false;
        }
        target.Explode(DamageCause.Sweep, config.BossHandsKillImpulse, direction, Damage, config.BossHandsKillImpulseUp);
        return true;
    }
}
