using Chunkshot.Game.Config;
using Chunkshot.Game.Modes.Boss.BossEvent;

namespace Chunkshot.Game.Level;

// Boosters, offers and live events.
public static partial class LevelPlay
{
    public static Func<int, bool> IsWeaponBoosterLevel { get; set; } = GlobalSettings.IsWeaponBoosterLevel;

    /// <summary>The booster offered before the current level.</summary>
    public static Func<OfferedBooster> CurrentBoosterOffer { get; set; } = () => OfferedBooster.None;

    /// <summary>Makes the live-event poller of the level.</summary>
    public static Action? CreateEventUpdater { get; set; }

    public static Action? TryStartGearsOffer { get; set; }

    /// <summary>The level's boss-event state, made once per gameplay scene by the level services.</summary>
    public static Func<BossEventConfigWrapper?> BossEvent { get; set; } = () => null;

    /// <summary>The stored event energy.</summary>
    public static Func<int> RealEnergyCount { get; set; } = () => 0;
}
