using System.Globalization;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// Questions about the running live event: whether one runs or is being played, its type and name, and where the
/// player stands in its waves and levels. The wave and level are stored in <see cref="EventPlayerPreferences"/>.
/// </summary>
public static class EventUtils
{
    private static EventPlayerPreferences Prefs => Data.PlayerPrefs.Events;

    public static bool IsRunningEvent() => EventManager.Instance.GetRunningEvent() != null;

    /// <summary>An event level is being played.</summary>
    public static bool IsActiveCurrentEvent() => Var.IsEventPlayActive && IsRunningEvent();

    public static EventData? GetCurrentEventData() => EventManager.Instance.GetRunningEvent()?.ConnectedEventData;

    public static string GetEventType(EventData data) =>
        data.Id == Prefs.OverrideEventId ? RemoteConfigWrapper.EventOverrideType : data.GetEventType();

    public static string GetCurrentEventType() => GetCurrentEventData() is { } data ? GetEventType(data) : "";

    public static string GetCurrentEventName() => GetCurrentEventData() is { } data ? GetEventName(data) : Var.NoEventRunningId;

    public static string GetEventName(EventData data) =>
        data.Id == Prefs.OverrideEventId ? RemoteConfigWrapper.EventOverrideName : data.GetName();

    /// <summary>None while no event runs (no look-up, so no "not found" error).</summary>
    public static EventLevelsConfig.EventStructure? GetCurrentEventStructure() =>
        IsRunningEvent() ? EventLevelsConfig.Instance.GetEventStructure(GetCurrentEventName()) : null;

    public static EventTypeConfig? GetEventTypeConfig() => GameContext.Current.State<LiveEventState>().TypeConfig.Get();

    public static int GetCurrentWave() => Prefs.CurrentWave;

    public static int GetCurrentLevelInWave() => Prefs.CurrentLevelInWave;

    public static void InitEventWaveAndLevel()
    {
        Prefs.CurrentWave = 1;
        Prefs.CurrentLevelInWave = 1;
        Prefs.CurrentLevelAnimationShown = false;
    }

    public static bool IsFirstLevel() => GetCurrentWave() == 1 && GetCurrentLevelInWave() == 1;

    public static int GetCountWaves() => GetCurrentEventStructure()?.GetCountWaves() ?? 0;

    public static int GetCountLevelsInWave() => GetCurrentEventStructure()?.GetWaveLength(GetCurrentWave()) ?? 0;

    public static int GetLastLevelInWave() => GetCountLevelsInWave();

    /// <summary>The won event level ended its wave.</summary>
    public static bool IsLastLevelOnWave() => IsRunningEvent() && GetCurrentLevelInWave() == GetCountLevelsInWave();

    /// <summary>1-based index of the current event level across all waves.</summary>
    public static int GetTotalLevelIndex() =>
        GetCurrentEventStructure()?.GetTotalLevelIndex(GetCurrentWave(), GetCurrentLevelInWave()) ?? 0;

    public static int GetPrevLevelWave() => GetCurrentLevelInWave() == 1 ? Math.Max(1, GetCurrentWave() - 1) : GetCurrentWave();

    public static int GetPrevLevelInWave() =>
        GetCurrentLevelInWave() == 1 ? GetPrevCountLevelsInWave() : GetCurrentLevelInWave() - 1;

    public static int GetPrevCountLevelsInWave() => GetCurrentEventStructure()?.GetWaveLength(GetPrevLevelWave()) ?? 0;

    /// <summary>Moves the event on to its next level, or to the next wave after the wave's last level.</summary>
    public static void NextLevel()
    {
        if (GetCurrentLevelInWave() >= GetCountLevelsInWave())
        {
            FinishWave();
            return;
        }
        Prefs.CurrentLevelAnimationShown = false;
        Prefs.CurrentLevelInWave = GetCurrentLevelInWave() + 1;
    }

    public static void FinishWave()
    {
        Prefs.CurrentLevelAnimationShown = false;
        Prefs.CurrentLevelInWave = 1;
        Prefs.CurrentWave = GetCurrentWave() + 1;
    }

    /// <summary>The debug tools' jump to the end of the wave.</summary>
    public static void GoToLastLevelOfWave() => Prefs.CurrentLevelInWave = GetCountLevelsInWave();

    public static bool ShouldShowCurrentLevelAnimation() => !Prefs.CurrentLevelAnimationShown;

    /// <summary>Leaves event play.</summary>
    public static void ResetEvent()
    {
        Var.IsEventPlayActive = false;
        Var.StartFromChunk = 1;
    }

    /// <summary>The chunk type names of the current event level, as the schedule on the game context tells them.</summary>
    public static string[] GetCurrentLevelChunksType() => GameContext.Current.Require<ILiveEvents>().CurrentLevelChunkTypes;

    /// <summary>The chunk type names of the current event level in the running event's structure.</summary>
    public static string[] ReadCurrentLevelChunksType() =>
        GetCurrentEventStructure()?.GetLevelChunksType(GetCurrentWave(), GetCurrentLevelInWave()) ?? [];

    public static string[] GetPrevLevelChunksType() =>
        GetCurrentEventStructure()?.GetLevelChunksType(GetPrevLevelWave(), GetPrevLevelInWave()) ?? [];

    public static float GetCurrentLevelDifficulty() =>
        GetCurrentEventStructure()?.GetLevelDifficulty(GetCurrentWave(), GetCurrentLevelInWave()) ?? 0f;

    public static bool IsCoverLevel(int level, int wave)
    {
        var types = GetCurrentEventStructure()?.GetLevelChunksType(wave, level) ?? [];
        return types.Length > 0 && (LevelConfigWrapper.Instance.LevelsConfig?.EventLevels?.IsCover(types[0]) ?? false);
    }

    public static bool IsCoverLevel() => IsRunningEvent() && IsCoverLevel(GetCurrentLevelInWave(), GetCurrentWave());

    public static bool IsCoverPrevLevel() => IsRunningEvent() && IsCoverLevel(GetPrevLevelInWave(), GetPrevLevelWave());

    /// <summary>Every cover level of the event as (wave, level), waves then levels ascending.</summary>
    public static List<(int Wave, int Level)> GetCoverLevels()
    {
        var result = new List<(int, int)>();
        if (GetCurrentEventStructure() is not { } structure) return result;
        for (int w = 1; w <= structure.GetCountWaves(); w++)
            for (int l = 1; l <= structure.GetWaveLength(w); l++)
                if (IsCoverLevel(l, w)) result.Add((w, l));
        return result;
    }

    public static string GetAnalyticsChunkDifficulty() =>
        string.Concat(GetCurrentLevelChunksType().Select(t => t + ",")) + Difficulty();

    public static string GetAnalyticsChunkDifficulty(int chunkIndex)
    {
        var types = GetCurrentLevelChunksType();
        string type = types.Length == 0 ? "" : types[Math.Clamp(chunkIndex, 0, types.Length - 1)];
        return type + "," + Difficulty();
    }

    private static string Difficulty() => GetCurrentLevelDifficulty().ToString(CultureInfo.InvariantCulture);

    public static string? TryGetHostageSkin()
    {
        if (!IsActiveCurrentEvent()) return null;
        var types = GetCurrentLevelChunksType();
        if (types.Length == 0) return null;
        var skins = GetEventTypeConfig()?.TryGetHostageSkins(types[0]);
        if (skins == null || skins.Length == 0) return null;
        return skins[GetTotalLevelIndex() % skins.Length];
    }

    public static int OverrideHelicopterSkin(int helicopterSkinId)
    {
        if (!IsActiveCurrentEvent()) return helicopterSkinId;
        string text = RemoteConfigWrapper.EventHelicopter;
        if (string.IsNullOrEmpty(text)) return helicopterSkinId;
        var parts = text.Split(',');
        string type = GetCurrentEventType();
        for (int i = 0; i + 1 < parts.Length; i += 2)
        {
            if (parts[i] != type) continue;
            return int.TryParse(parts[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : helicopterSkinId;
        }
        return helicopterSkinId;
    }
}
