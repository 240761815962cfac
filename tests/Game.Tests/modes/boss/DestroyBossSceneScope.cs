using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>
/// The real "DestroyBossMode" scene on the first destroy-boss level of the plan, with a shipped street picked by
/// the debug level index. Everything it sets is put back.
/// </summary>
internal sealed class DestroyBossSceneScope : IDisposable
{
    private readonly IGameConfigSource _remote = RemoteConfigWrapper.Source;

    public DestroyBossSceneScope(int chunkIndex = 0, string remoteJson = "{\"aim_autoshoot\": 0}")
    {
        Scope = new LevelScope();
        Scope.StartWithoutLoading();
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        KeyValueStore.SetInt("generationSeed", 4242);
        // The debug switches make the level a destroy-boss one on a chosen street, as the debug menu does.
        Prefs.DebugEnableMode = true;
        Prefs.DebugLevelIndex = chunkIndex;
        Level = DestroyBossLevel;
        Var.CurrentLevel = Level;
        Var.IsRestarted = false;
        var config = new VexaKitGameConfig();
        GameConfigOverlay.Apply(config, remoteJson, "test");
        RemoteConfigWrapper.Source = new Served(config);
    }

    public LevelScope Scope { get; }

    public int Level { get; }

    public static DestroyBossLevelController? Controller =>
        GameObject.Find("DestroyBossLevelController") is { } go ? go.GetComponent<DestroyBossLevelController>() : null;

    public static DestroyBossEnemy? Boss
    {
        get
        {
            var found = new List<DestroyBossEnemy>();
            GameObject.FindActive(found);
            return found.FirstOrDefault();
        }
    }

    /// <summary>Loads the level; the scene change lands on a later frame.</summary>
    public void Load()
    {
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
        Scope.RunUntilScene(LevelSceneLoader.DestroyBossModeScene);
        Scope.Host.RunFrames(2);
    }

    /// <summary>The remote "overridden_levels" entry that makes the scope's level one of a type on one chunk.</summary>
    public static string OverrideEntry(string type, string chunk) =>
        "\"overridden_levels\":\"{\\\"config\\\":[{\\\"level\\\":" + DestroyBossLevel + ",\\\"type\\\":\\\"" + type +
        "\\\",\\\"chunks\\\":[\\\"" + chunk + "\\\"],\\\"bonuslevel\\\":\\\"\\\",\\\"world\\\":\\\"\\\"}]}\"";

    /// <summary>A level before the welcome live event starts (level 11), so no event flow comes in between.</summary>
    public const int DestroyBossLevel = 5;

    private static Chunkshot.Game.Core.PlayerData.DestroyBossPlayerPreferences Prefs => Chunkshot.Game.Core.DataHub.Data.PlayerPrefs.DestroyBoss;

    public void Dispose()
    {
        Prefs.DebugLevelIndex = -1;
        Prefs.DebugEnableMode = false;
        Var.ResetCoverCheckpoint();
        Var.IsRevived = false;
        Scope.Dispose();
        PoolManager.SetPoolConfig(null);
        RemoteConfigWrapper.Source = _remote;
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
