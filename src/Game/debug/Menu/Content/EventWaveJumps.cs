using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>The event page's moves through the running event; with no event running each one does nothing.</summary>
public static class EventWaveJumps
{
    /// <summary>"wave_level" for every cover level of the running event; empty with no event running.</summary>
    public static List<string> CoverLevelOptions() =>
        EventUtils.IsRunningEvent() ? [.. EventUtils.GetCoverLevels().Select(p => $"{p.Wave}_{p.Level}")] : [];

    /// <summary>Stores the wave and level of a "wave_level" option; false when no event runs or the text is not one.</summary>
    public static bool GoToCoverLevel(string option)
    {
        if (!EventUtils.IsRunningEvent()) return false;
        var parts = option.Split('_');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int wave) || !int.TryParse(parts[1], out int level)) return false;
        var prefs = Data.PlayerPrefs.Events;
        prefs.CurrentWave = wave;
        prefs.CurrentLevelInWave = level;
        return true;
    }

    /// <summary>The event lobby again, its win animation to play again.</summary>
    public static void ReloadLobby()
    {
        Var.NightCityEventWinAnimationPlayed = false;
        SceneLoader.Load(LevelSceneLoader.CityScene, LevelSceneLoader.FadeTime, null);
    }

    /// <summary>Ends the running event now, as if it were won.</summary>
    public static bool FinishEvent()
    {
        if (!EventUtils.IsRunningEvent()) return false;
        EventManager.Instance.WinRunningEvent();
        return true;
    }

    public static bool FinishWave()
    {
        if (!EventUtils.IsRunningEvent()) return false;
        EventUtils.FinishWave();
        return true;
    }

    public static bool GoToWaveEnd()
    {
        if (!EventUtils.IsRunningEvent()) return false;
        EventUtils.GoToLastLevelOfWave();
        return true;
    }
}
