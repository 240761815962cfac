namespace Chunkshot.Game.Gameplay.Explosions;

/// <summary>How hard a blast shakes the hand, and which explosion sound it plays (the silent ones play none).</summary>
public enum ExplosionHapticPower
{
    Low = 0,
    Medium = 1,
    High = 2,
    Grenade = 3,
    SilentLow = 4,
    SilentMedium = 5,
    SilentHigh = 6,
}
