using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>The cover level picker shared by the Cover Mode, Events and Motion pages: a filterable list of the cover levels.</summary>
public static class DDMUtils
{
    public const string Select = "<select>";
    public const string MissingConfig = "No cover mode config loaded";

    private static DDMUtilsState S => GameContext.Current.State<DDMUtilsState>();

    /// <summary>The options most recently produced for a picker (one list shared by every picker row).</summary>
    public static List<string> LevelOptions => S.LevelOptions;

    /// <summary>"Configs/CoverLevelsConfig", loaded on first use and kept.</summary>
    public static CoverLevelConfig? LevelConfig
    {
        get
        {
            var s = S;
            if (!s.ConfigLoaded)
            {
                s.ConfigLoaded = true;
                s.LevelConfig = Assets.Load<CoverLevelConfig>(CoverLevelConfig.CoverPath);
            }
            return s.LevelConfig;
        }
    }

    public static bool Contains(string targetString, string pattern) => targetString.Contains(pattern, StringComparison.OrdinalIgnoreCase);

    public static void CoverLevelsDropdown(DDMContext context, Action<DDMContext>? restartAction)
    {
        var prefs = Data.PlayerPrefs;
        DDMDropdownInputSave.Create(context, "Cover Level", Options, InitialOption, Filter, k =>
        {
            Choose(k);
            restartAction?.Invoke(context);
        }, prefs.DebugSaveCoverLevelIndex, s => prefs.DebugSaveCoverLevelIndex = s);
    }

    /// <summary>"&lt;select&gt;", then the levels' names, the last level first.</summary>
    public static List<string> Options() => Filter("");

    public static List<string> Filter(string text)
    {
        var options = LevelOptions;
        options.Clear();
        var names = LevelNames();
        if (names == null) return [.. options];
        options.Add(Select);
        if (text.Length == 0) options.AddRange(Enumerable.Reverse(names));
        else options.AddRange(names.Where(n => Contains(n, text)));
        return [.. options];
    }

    public static int InitialOption()
    {
        var names = LevelNames(false);
        int index = Data.PlayerPrefs.DebugCoverLevelIndex;
        if (names == null || index < 0 || index >= names.Count) return 0;
        return Math.Max(0, LevelOptions.IndexOf(names[index]));
    }

    /// <summary>Stores the position in the config of the first level named as the option (-1 for none) and clears the cover checkpoint.</summary>
    public static void Choose(int option)
    {
        var options = LevelOptions;
        string text = option >= 0 && option < options.Count ? options[option] : "";
        Data.PlayerPrefs.DebugCoverLevelIndex = LevelNames(false)?.IndexOf(text) ?? -1;
        Var.ResetCoverCheckpoint();
    }

    private static List<string>? LevelNames(bool logMissing = true)
    {
        if (LevelConfig is not { } config)
        {
            if (logMissing) Log.Error(MissingConfig);
            return null;
        }
        return config.Levels.Select(l => l.GetName()).ToList();
    }
}
