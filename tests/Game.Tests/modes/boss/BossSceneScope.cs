using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>
/// The real "BossMode" scene on level 1 made a boss level by the remote settings ("overridden_levels" naming a
/// shipped boss chunk), played by scripted taps. Everything it sets is put back.
/// </summary>
internal sealed class BossSceneScope : IDisposable
{
    private readonly IGameConfigSource _remote = RemoteConfigWrapper.Source;

    /// <summary>The boss shoot tutorials, done beforehand unless a test plays them (they hold time still).</summary>
    public static readonly TutorialType[] BossTutorials = [TutorialType.BossModeKillEnemy, TutorialType.BossModeExplosion, TutorialType.BossModeDebris];

    public BossSceneScope(string chunk = "Boss_Kaiju_01", string extraRemote = "", bool tutorialsDone = true, bool aimCursor = false)
    {
        Scope = new LevelScope();
        Scope.StartWithoutLoading();
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        KeyValueStore.SetInt("generationSeed", 4242);
        var config = new VexaKitGameConfig();
        var levels = "{\\\"config\\\":[{\\\"level\\\":1,\\\"type\\\":\\\"boss_mode\\\",\\\"chunks\\\":[\\\"" + chunk + "\\\"],\\\"world\\\":\\\"boss_mode_default\\\"}]}";
        GameConfigOverlay.Apply(config, "{\"aim_autoshoot\": " + (aimCursor ? 1 : 0) + ", \"overridden_levels\": \"" + levels + "\"" + extraRemote + "}", "test");
        RemoteConfigWrapper.Source = new Served(config);
        Var.CurrentLevel = 1;
        Var.IsRestarted = false;
        Var.IsRevived = false;
        foreach (var type in BossTutorials)
            if (tutorialsDone) Var.CompleteTutorial(type);
            else Var.ResetTutorial(type);
    }

    public LevelScope Scope { get; }

    public BossTapPlayer Player(int tapEvery = 6, bool shootDebris = true) => new(Scope.Host, tapEvery, shootDebris);

    /// <summary>Loads the boss level; the scene change lands on a later frame.</summary>
    public void Load()
    {
        Assert.Equal(LevelType.BossMode, LevelConfigWrapper.Instance.GetLevelType(1, false));
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
        Scope.RunUntilScene(LevelSceneLoader.BossModeScene);
        Scope.Host.RunFrames(2);
    }

    public void Dispose()
    {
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
