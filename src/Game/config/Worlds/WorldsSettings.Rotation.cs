using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Config.Worlds;

public sealed partial class WorldsSettings
{
    // One entry per level of a full cycle of the classic rotation, built on first use.
    private List<int>? _worldIndexByLevel;

    /// <summary>The classic world of a level: the rotation's world, or the default before the first switch.</summary>
    public string GetWorldForLevel(int level)
    {
        int index = GetWorldIndex(level);
        return index < 0 ? RemoteConfigWrapper.WorldDefault : RemoteConfigWrapper.WorldSequence![index];
    }

    public int GetWorldIndex(int level)
    {
        int first = RemoteConfigWrapper.FirstWorldSwitch;
        if (level < first || RemoteConfigWrapper.WorldSequence == null) return -1;
        var table = _worldIndexByLevel ??= InitWorldIndexByLevel();
        return table.Count == 0 ? -1 : table[(level - first) % table.Count];
    }

    /// <summary>Each world's index repeated for the levels it lasts: the switch period or its override.</summary>
    public static List<int> InitWorldIndexByLevel()
    {
        var overrides = ParseOverrides(RemoteConfigWrapper.WorldSwitchPeriodOverride);
        var table = new List<int>();
        string[] sequence = RemoteConfigWrapper.WorldSequence ?? [];
        for (int i = 0; i < sequence.Length; i++)
        {
            int count = overrides.TryGetValue(sequence[i], out int c) ? c : RemoteConfigWrapper.WorldSwitchPeriod;
            for (int n = 0; n < count; n++) table.Add(i);
        }
        return table;
    }

    internal void ResetRotation() => _worldIndexByLevel = null;

    private static Dictionary<string, int> ParseOverrides(string text)
    {
        var result = new Dictionary<string, int>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(text)) return result;
        string[] pieces = text.Trim().Split(',');
        for (int i = 0; i + 1 < pieces.Length; i += 2)
        {
            if (int.TryParse(pieces[i + 1].Trim(), out int count)) result.TryAdd(pieces[i], count);
            else Log.Error($"WorldsSettings: \"{pieces[i + 1]}\" is not a level count in the world period override \"{text}\"");
        }
        if (pieces.Length % 2 != 0) Log.Error($"WorldsSettings: the world period override \"{text}\" ends without a count");
        return result;
    }
}
