using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The hostage's shield as the boss's sweep meets it: whether it takes the blow for this character. Provided in
/// the composition root by whoever brings the shield; without one nothing is shielded.
/// </summary>
public interface IHostageSweepShield
{
    bool Blocks(Killable target, DamageCause cause);
}
