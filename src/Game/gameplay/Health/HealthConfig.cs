using System.Globalization;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>
/// Max health per health type from the remote health table, and a health level that grows with the
/// player's level. Built once per run; the threshold lists are read on the first level query.
/// </summary>
public sealed class HealthConfig
{
    private readonly HealthConfigData[] _data;
    private int[]? _levels, _coverLevels, _coverStrongLevels, _bossLevels, _destroyBossLevels;

    /// <summary>The table of this run (the data hub's configs).</summary>
    public static HealthConfig Shared => Data.Configs.HealthConfig;

    public static void ResetShared() => Data.Configs.ResetHealthConfig();

    public HealthConfig() : this(RemoteConfigWrapper.HealthConfig) { }

    public HealthConfig(string json)
    {
        try
        {
            _data = JsonHelper.FromJson<HealthConfigData>(json);
        }
        catch (Exception e)
        {
            Log.Exception(e, "HealthConfig");
            AppExceptionReporter.Report(nameof(HealthConfig), AppExceptionReporter.JsonParsing, e.Message);
            _data = [];
        }
        foreach (var row in _data) row._type = ParseType(row._typeString);
    }

    /// <summary>The first row of the type. A missing row is logged and answered with a one-health row, so play goes on.</summary>
    public HealthConfigData GetHealthData(HealthType type)
    {
        foreach (var row in _data)
            if (row._type == type) return row;
        Log.Error("HealthConfig not contain data for enemy type: " + type);
        return new HealthConfigData { _type = type, _typeString = type.ToString() };
    }

    /// <summary>1 + the index of the last threshold at or below the current level, or 0 when none is.</summary>
    public int GetHealthLevel(HealthType type)
    {
        LoadThresholds();
        var thresholds = type switch
        {
            HealthType.CoverModeArmored or HealthType.CoverModeCockroach => _coverLevels!,
            HealthType.CoverModeStrong => _coverStrongLevels!,
            HealthType.BossModeKaiju => _bossLevels!,
            HealthType.DestroyBoss => _destroyBossLevels!,
            _ => _levels!,
        };
        var level = Var.CurrentLevel;
        for (var i = thresholds.Length - 1; i >= 0; i--)
            if (thresholds[i] <= level) return i + 1;
        return 0;
    }

    private void LoadThresholds()
    {
        _levels ??= ParseThresholds(RemoteConfigWrapper.HealthLevelByLevel);
        _coverLevels ??= ParseThresholds(RemoteConfigWrapper.HealthLevelByLevelCover);
        _coverStrongLevels ??= ParseThresholds(RemoteConfigWrapper.HealthLevelByLevelCoverStrong);
        _bossLevels ??= ParseThresholds(RemoteConfigWrapper.HealthLevelByLevelBoss);
        _destroyBossLevels ??= ParseThresholds(RemoteConfigWrapper.HealthLevelByLevelDestroyBoss);
    }

    /// <summary>Items that are not whole numbers are logged and left out instead of failing every character's creation.</summary>
    internal static int[] ParseThresholds(string? text)
    {
        var result = new List<int>();
        foreach (var item in (text ?? "").Split(','))
        {
            if (int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) result.Add(value);
            else Log.Error($"HealthConfig: threshold \"{item}\" is not a whole number");
        }
        return result.ToArray();
    }

    /// <summary>The exact, case-sensitive name; a decimal number is the value; anything else is Simple.</summary>
    internal static HealthType ParseType(string? text)
    {
        if (string.IsNullOrEmpty(text)) return HealthType.Simple;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)) return (HealthType)number;
        return Enum.TryParse<HealthType>(text, ignoreCase: false, out var type) ? type : HealthType.Simple;
    }
}
