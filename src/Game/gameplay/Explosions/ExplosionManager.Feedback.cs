/*
 * Turns an explosive's haptic power into a vibration and a sound, two independent lookups that
 * ExplodeExplosive runs in turn once the blast is resolved. Only the vibration obeys the remote
 * setting; the sound is still requested when haptics are off.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Gameplay.Explosions;

// What the hand feels and the ear hears of a blast, by the explosive's haptic power.
public sealed partial class ExplosionManager
{
    public static void DoHaptic(ExplosionHapticPower power)
    {
        if (!RemoteConfigWrapper.ExplosionsHapticEnabled) return;
        switch (power)
        {
            // Silent powers share the vibration of their audible counterparts, and Grenade feels
            // like Low although its sound differs.
            case ExplosionHapticPower.Low or ExplosionHapticPower.Grenade or ExplosionHapticPower.SilentLow:
                CombatNeighbours.ContinuousHaptic(0.4f, 0f, 0.14f);
                break;
            case ExplosionHapticPower.Medium or ExplosionHapticPower.SilentMedium:
                CombatNeighbours.ContinuousHaptic(0.5f, 0f, 0.18f);
                break;
            case ExplosionHapticPower.High or ExplosionHapticPower.SilentHigh:
                CombatNeighbours.ContinuousHaptic(0.6f, 0f, 0.22f);
                break;
            default:
                Log.Error("Unsupported explosion haptic power type");
                break;
        }
    }

    public static void PlayExplosionSound(ExplosionHapticPower power)
    {
        var sound = SoundOf(power);
        if (sound != null) CombatNeighbours.PlaySound(sound);
    }

    /// <summary>
    /// Null tells PlayExplosionSound to skip playback; an undefined value ends there too, without
    /// the error DoHaptic logs.
    /// </summary>
    public static string? SoundOf(ExplosionHapticPower power) => power switch
    {
        ExplosionHapticPower.Low => "ExplosionSmall",
        ExplosionHapticPower.Medium => "ExplosionMedium",
        ExplosionHapticPower.High => "ExplosionGreat",
        ExplosionHapticPower.Grenade => "ExplosionGrenade",
        _ => null,
    };
}
