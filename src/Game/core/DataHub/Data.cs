using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>
/// The hub through which every part of a level reaches the running level: its state, the scene's
/// references, the configuration assets, this run's flags, the player's preferences and the mode data.
/// The objects belong to the current game context; <see cref="Init"/> fills them as a level scene starts and
/// <see cref="DeInit"/> empties them at its end.
/// </summary>
public static class Data
{
    private static DataHubState S => GameContext.Current.State<DataHubState>();

    public static LevelState LevelState => S.LevelState;
    public static SceneLinks SceneLinks => S.SceneLinks;
    public static Configs Configs => S.Configs;
    public static Session Session => S.Session;
    public static PlayerPreferences PlayerPrefs => S.PlayerPrefs;

    /// <summary>Made for cover and destroy-boss levels, null otherwise.</summary>
    public static CoverData? Cover { get => S.Cover; private set => S.Cover = value; }

    /// <summary>Made for destroy-boss levels, null otherwise.</summary>
    public static DestroyBossData? DestroyBoss { get => S.DestroyBoss; private set => S.DestroyBoss = value; }

    public static void Init()
    {
        LevelState.InitLevel();
        SceneLinks.Init(LevelState.Mode);
        GameContext.Current.Service<ICoreAnalytics>()?.LevelInit(LevelState.Mode);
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
        GameContext.Current.Service<ICoreAnalytics>()?.LevelDeInit();
    }
}
