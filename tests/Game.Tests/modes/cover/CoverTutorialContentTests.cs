using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Tutorials;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The shoot tutorials placed in the first cover chunks, played as a fresh player meets them.</summary>
public class CoverTutorialContentTests
{
    public static IEnumerable<object[]> Chunks() =>
    [
        [0, TutorialType.CoverModeKillEnemy],
        [1, TutorialType.CoverModeExplosion],
    ];

    [Theory]
    [MemberData(nameof(Chunks))]
    public void The_first_cover_chunks_teach_their_shot_when_the_hostage_reaches_the_tutorial_and_play_goes_on_after_it(int index, TutorialType type)
    {
        using var scope = new LevelScope();
        var hud = GlobalSettings.HudEnabled;
        var remote = RemoteConfigWrapper.Source;
        try
        {
            scope.StartWithoutLoading();
            GameStartup.RegisterTemplates();
            PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
            GlobalSettings.HudEnabled = true;
            KeyValueStore.SetInt("generationSeed", 1001);
            // Plain taps shoot where they land (the aim variant shoots from the dragged cursor).
            var config = new VexaKitGameConfig();
            GameConfigOverlay.Apply(config, "{\"aim_autoshoot\": 0}", "test");
            RemoteConfigWrapper.Source = new Served(config);
            Data.PlayerPrefs.DebugCoverLevelIndex = index;
            Var.CurrentLevel = CoverSceneScope.FirstCoverLevel();
            LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
            scope.RunUntilScene(LevelSceneLoader.CoverModeScene);
            scope.Host.RunFrames(2);
            var player = new CoverTapPlayer(scope.Host, 20);
            var game = player.Begin();
            var hosts = new List<CoverModeTutorial>();
            Data.SceneLinks.Cover!.PatternController!.GameObject.GetComponentsInChildren(hosts);
            var host = Assert.Single(hosts);
            Assert.Equal(type, host.Type);
            Assert.IsAssignableFrom<BaseCoverModeShootTutorialLogic>(host.Logic);

            player.PlayUntil(() => host.TutorialStarted || host.TutorialCompleteInLevel || game.IsGameOver, shoot: false, maxFrames: 60 * 30);
            Assert.True(host.TutorialStarted, $"the tutorial never started (complete {host.TutorialCompleteInLevel})");
            Assert.Same(host, BaseTutorial.Showing);
            scope.Host.RunFrames(2);
            Assert.Equal(0f, Time.TimeScale);

            // The bubble points at a target the player can see; a shot at it ends the tutorial.
            var logic = (BaseCoverModeShootTutorialLogic)host.Logic!;
            Assert.True(TutorialShots.WellInFrame(logic.GetTutorialTargetPoint()));
            var target = logic.GetTutorialTarget()!.GameObject.GetComponentInChildren<Chunkshot.Engine.Physics.Collider>()!;
            Chunkshot.Game.Tests.World.TutorialScope.Fire(target);
            scope.Host.RunUntil(() => host.TutorialCompleteInLevel, 120, "the tutorial to complete on the tap at its target");
            scope.Host.RunFrames(90);
            Assert.NotEqual(0f, Time.TimeScale);
            Assert.Null(BaseTutorial.Showing);
        }
        finally
        {
            GlobalSettings.HudEnabled = hud;
            Data.PlayerPrefs.DebugCoverLevelIndex = -1;
            Var.ResetCoverCheckpoint();
            PoolManager.SetPoolConfig(null);
            RemoteConfigWrapper.Source = remote;
        }
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
