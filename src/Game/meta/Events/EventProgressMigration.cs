using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// Brings a restored event's wave and level into the current layout (the old save counted levels across waves of ten).
/// It runs while the manager is being made, so it reads the restored event it is given, never the manager.
/// </summary>
public static class EventProgressMigration
{
    public const int LegacyWaveLength = 10;

    public static void Run(EventData restored)
    {
        var prefs = Data.PlayerPrefs.Events;
        int legacy = Var.NightCityEventLevelOld;
        int wave, level;
        if (legacy > 0)
        {
            wave = (legacy - 1) / LegacyWaveLength + 1;
            level = (legacy - 1) % LegacyWaveLength + 1;
        }
        else if (prefs.CurrentWave > 0 && prefs.CurrentLevelInWave > 0) (wave, level) = (prefs.CurrentWave, prefs.CurrentLevelInWave);
        else (wave, level) = (1, 1);
        prefs.CurrentWave = wave;
        int waveLength = EventLevelsConfig.Instance.GetEventStructure(EventUtils.GetEventName(restored))?.GetWaveLength(wave) ?? 0;
        prefs.CurrentLevelInWave = Math.Clamp(level, 1, Math.Max(1, waveLength));
    }
}
