using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// Puts stored counts that can only have come from a damaged or hand-edited file back on their floor
/// (a level below 1, a negative currency, a camera speed that is not a positive number), once at start-up and with a warning each, before anything plays them.
/// </summary>
public static class StoredProgressRepair
{
    /// <summary>Every repaired key with its floor: the level, the event levels won and the currencies.</summary>
    public static readonly IReadOnlyList<(string Key, int Floor)> Floors =
    [
        ("level", 1),
        ("TotalEventLevelsWon", 0),
        ("coins", 0),
        ("Gears", 0),
        ("EnergyCount", 0),
        ("chestKeys", 0),
        ("shield_booster_count", 0),
    ];

    /// <summary>The stored camera speeds: one that is not a positive number would give a level that never ends.</summary>
    public static readonly IReadOnlyList<string> Speeds = ["difficulty_speed", "EventGameDifficultyValue"];

    /// <summary>Returns how many values were repaired.</summary>
    public static int Run()
    {
        int repaired = 0;
        foreach (string key in Speeds)
        {
            if (!KeyValueStore.HasKey(key)) continue;
            float stored = KeyValueStore.GetFloat(key, 1f);
            if (float.IsFinite(stored) && stored > 0f) continue;
            // Forgotten, the speed reads as the served default again.
            KeyValueStore.DeleteKey(key);
            Log.Warning($"Stored progress: \"{key}\" was {stored}, not a speed; dropped it for the default");
            repaired++;
        }
        foreach (var (key, floor) in Floors)
        {
            if (!KeyValueStore.HasKey(key)) continue;
            int stored = KeyValueStore.GetInt(key, floor);
            if (stored >= floor) continue;
            KeyValueStore.SetInt(key, floor);
            Log.Warning($"Stored progress: \"{key}\" was {stored}, below its floor {floor}; set it to {floor}");
            repaired++;
        }
        return repaired;
    }
}
