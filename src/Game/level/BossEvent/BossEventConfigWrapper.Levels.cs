using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.BossEvent;

// The window of the current level and the boss level the boss-event level list gives it or any level.
public sealed partial class BossEventConfigWrapper
{
    /// <summary>max(0, (level - start) / period); 0 without a period.</summary>
    public static int GetPeriodIndex()
    {
        int period = Config.GetLevelPeriod();
        if (period == 0) return 0;
        return Math.Max(0, (Level - Config.GetStartLevelIndex()) / period);
    }

    public static string GetBossId() => Config.GetBossId(GetPeriodIndex());
    public static string GetLevelName() => Config.GetLevelName(GetPeriodIndex());
    public static string GetWorldId() => Config.GetWorldId(GetPeriodIndex());

    /// <summary>DestroyBossMode for an entry of type "destroy", BossMode for any other.</summary>
    public static LevelType GetLevelType() => TypeOf(Config.GetType(GetPeriodIndex()));

    public static string GetBossIdByLevel(int level) => Config.GetBossId(level - 1);
    public static string GetLevelNameByLevel(int level) => Config.GetLevelName(level - 1);
    public static string GetWorldIdByLevel(int level) => Config.GetWorldId(level - 1);

    /// <summary>
    /// The chunk a boss level plays: in the event's fight the entry of its window, the same entry that gave the
    /// fight its mode (the level's own entry can be of the other mode); outside it the level's entry.
    /// </summary>
    public static string GetBossLevelName() => IsEventActive ? GetLevelName() : GetLevelNameByLevel(Var.CurrentLevel);

    internal static LevelType TypeOf(string type) => type == "destroy" ? LevelType.DestroyBossMode : LevelType.BossMode;

    private static BossEventConfig Config => Data.Configs.BossEventConfig;
    private static BossEventPlayerPreferences Prefs => Data.PlayerPrefs.BossEvent;

    // The running level's number, or the level about to load before its scene starts.
    private static int Level => PlayedLevel.Number;
}
