/*
 * Turns the remote list of overridden levels into a dictionary from level number to description,
 * filled in the constructor and only read afterwards. Each entry goes through Build, which
 * resolves its type with TypeOf and makes a single-chunk record for the cover and boss modes or a
 * chunk sequence for the classic types. An entry that Build refuses is left out, so the level plan
 * goes on to its next source.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;

namespace Chunkshot.Game.Level;

/// <summary>Levels whose chunks, type and world the remote "overridden_levels" fixes, by level number.</summary>
public sealed partial class OverriddenLevelsConfig
{
    public const string ChunkFolder = "assets/Content/ChunksData/";
    public const string ChunkExtension = ".bytes";
    private const string Place = "OverriddenLevelsConfig";

    private readonly Dictionary<int, TutorialPatternsConfig> _levelsDict = new();

    /// <summary>
    /// Matching is case-sensitive: "Boss" is not found and goes to TypeOf's fallback.
    /// </summary>
    private static readonly Dictionary<string, LevelType> TypeNames = new(StringComparer.Ordinal)
    {
        ["simple"] = LevelType.Simple,
        ["hostage"] = LevelType.Hostage,
        ["boss"] = LevelType.Boss,
        ["hard"] = LevelType.Hard,
        ["cover_mode"] = LevelType.CoverMode,
        ["boss_mode"] = LevelType.BossMode,
        ["destroy_boss"] = LevelType.DestroyBossMode,
    };

    public static OverriddenLevelsConfig Instance => ConfigCaches.Get(static () => new OverriddenLevelsConfig());

    private OverriddenLevelsConfig()
    {
        var entries = JsonSetting.Parse(RemoteConfigWrapper.OverriddenLevels, JsonSetting.Shipped(RemoteKeys.OverriddenLevels),
            Place, JsonHelper.FromJson<OverriddenLevel>, Array.Empty<OverriddenLevel>);
        foreach (var entry in entries)
        {
            var level = entry == null ? null : Build(entry);
            if (level == null) continue;
            // A refused entry does not claim its number: of three entries for level 7 with the
            // first refused, the second is kept and only the third is logged as a duplicate.
            if (!_levelsDict.TryAdd(entry!.level, level))
                Log.Error($"{Place}: level {entry.level} is overridden twice; the first entry is used");
        }
    }

    /// <summary>The level's fixed description, or none when it is not overridden.</summary>
    public TutorialPatternsConfig? GetPatternsConfig(int level) => _levelsDict.GetValueOrDefault(level);

    public int Count => _levelsDict.Count;

    private static TutorialPatternsConfig? Build(OverriddenLevel entry)
    {
        var type = TypeOf(entry);
        // An explicit null in the JSON can replace a field's initialiser, so nulls are turned back
        // into empty values here.
        string[] chunks = entry.chunks ?? [];
        string world = entry.world ?? "";
        if (type is LevelType.CoverMode or LevelType.BossMode or LevelType.DestroyBossMode)
        {
            if (chunks.Length == 0)
            {
                Log.Error($"{Place}: level {entry.level} of type {type} names no chunk; it is not overridden");
                return null;
            }
            // These modes take one chunk; further names in the list are ignored.
            string path = ChunkPath(chunks[0]);
            return type switch
            {
                LevelType.CoverMode => TutorialPatternsConfig.CreateInstanceForCoverMode(path, world),
                LevelType.BossMode => TutorialPatternsConfig.CreateInstanceForBossMode(path, world),
                _ => TutorialPatternsConfig.CreateInstanceForDestroyBossMode(path, world),
            };
        }
        // The last chunk of the list is played first.
        var sequence = chunks.Reverse().Select(name => new TextAssetLink(ChunkPath(name))).ToList();
        // An empty chunk list is accepted here and gives an empty sequence; a list of a, b, c
        // gives c, b, a.
        return TutorialPatternsConfig.CreateInstance(sequence, type, entry.bonuslevel ?? "", world);
    }

    private static LevelType TypeOf(OverriddenLevel entry)
    {
        if (entry.type != null && TypeNames.TryGetValue(entry.type, out var type)) return type;
        int perStage = RemoteConfigWrapper.LevelsOnStage;
        // With 5 levels on a stage, level 10 falls back to Boss (10 % 5 = 0) and level 12 to
        // Simple; the zero check comes first because a remainder by zero throws.
        var fallback = perStage != 0 && entry.level % perStage == 0 ? LevelType.Boss : LevelType.Simple;
        Log.Error(string.Format("OverriddenLevelsConfig; Level type is incorrect: {0}, level: {1}, falling back to {2}", entry.type, entry.level, fallback));
        AppExceptionReporter.Report(Place, "Incorrect_level_type",
            string.Format("type: {0}, level: {1}, falling back to {2}", entry.type, entry.level, fallback));
        return fallback;
    }

    private static string ChunkPath(string name) => ChunkFolder + name + ChunkExtension;
}
