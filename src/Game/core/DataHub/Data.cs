using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>
/// The hub through which every part of a level reaches the running level: its state, the scene's
/// references, the configuration assets, this run's flags, the player's preferences and the mode data.
/// The objects are made once per process; <see cref="Init"/> fills them as a level scene starts and
/// <see cref="DeInit"/> empties them at its end.
/// </summary>
public static class Data
{
    public static readonly LevelState LevelState = new();
    public static readonly SceneLinks SceneLinks = new();
    public static readonly Configs Configs = new();
    public static readonly Session Session = new();
    public static readonly PlayerPreferences PlayerPrefs = new();

    static Data() => CoreLinks.Connect();

    /// <summary>Made for cover and destroy-boss levels, null otherwise.</summary>
    public static CoverData? Cover { get; private set; }

    /// <summary>Made for destroy-boss levels, null otherwise.</summary>
    public static DestroyBossData? DestroyBoss { get; private set; }

    public static void Init()
    {
        LevelState.InitLevel();
        SceneLinks.Init(LevelState.Mode);
        CoreAnalyticsHooks.LevelInit?.Invoke(LevelState.Mode);
        if (LevelState.Mode is GameMode.Cover or GameMode.DestroyBossMode) Cover = new CoverData();
        if (LevelState.Mode is GameMode.DestroyBossMode) DestroyBoss = new DestroyBossData();
    }

    public static void DeInit()
    {
        // Whatever mode the level ended in, nothing of it may reach the next level.
        Cover = null;
        DestroyBoss = null;
        Configs.DeInit();
        SceneLinks.DeInit();
        LevelState.DeInitLevel();
        CoreAnalyticsHooks.LevelDeInit?.Invoke();
    }
}
