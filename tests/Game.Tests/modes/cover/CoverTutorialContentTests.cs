using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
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
        using var level = new TutorialLevel(index);
        var host = level.RunUntilShowing(type);

        // The bubble points at a target the player can see; a shot at it ends the tutorial.
        var logic = (BaseCoverModeShootTutorialLogic)host.Logic!;
        Assert.True(TutorialShots.WellInFrame(logic.GetTutorialTargetPoint()));
        var target = logic.GetTutorialTarget()!.GameObject.GetComponentInChildren<Chunkshot.Engine.Physics.Collider>()!;
        Chunkshot.Game.Tests.World.TutorialScope.Fire(target);
        level.Host.RunUntil(() => host.TutorialCompleteInLevel, 120, "the tutorial to complete on the shot at its target");
        level.Host.RunFrames(90);
        Assert.NotEqual(0f, Time.TimeScale);
        Assert.Null(BaseTutorial.Showing);
    }

    // While the tutorial holds time, a finger on the pixel where the target is drawn must shoot it: the pick
    // runs against the colliders where the picture shows them, not where they stood at the last physics step.
    [Theory]
    [MemberData(nameof(Chunks))]
    public void A_tap_on_the_pixel_the_tutorial_points_at_shoots_its_target_while_time_is_held(int index, TutorialType type)
    {
        using var level = new TutorialLevel(index);
        var host = level.RunUntilShowing(type);
        var logic = (BaseCoverModeShootTutorialLogic)host.Logic!;
        var fired = new List<PlayerFiredEvent>();
        GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(fired.Add);
        var downs = 0;
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(_ => downs++);
        var targetObject = logic.GetTutorialTarget()!.GameObject;
        // A person takes a moment: the view has finished zooming in on the target by then.
        level.Host.RunFrames(90);
        Assert.Equal(0f, Time.TimeScale);

        var screen = Camera.Main!.WorldToScreenPoint(logic.GetTutorialTargetPoint());
        Assert.True(screen.Z > 0f, "the target lies behind the camera");
        level.Host.Tap(new Vector2(screen.X, screen.Y));
        level.Host.RunFrames(3);

        var shot = Assert.Single(fired);
        Assert.True(logic.WillShootTarget(shot.InfoBeforeCorrection) || TutorialShots.BelongsTo(shot.InfoBeforeCorrection, targetObject),
            $"the tap hit {shot.InfoBeforeCorrection.Collider?.GameObject.Name ?? "nothing"} at {shot.InfoBeforeCorrection.Point}, not the target at {logic.GetTutorialTargetPoint()}");
        level.Host.RunUntil(() => host.TutorialCompleteInLevel, 240, "the tutorial to complete on the tap at its target");
        level.Host.RunFrames(90);
        Assert.NotEqual(0f, Time.TimeScale);
        if (type == TutorialType.CoverModeKillEnemy) Assert.True(downs > 0, "the marked enemy was not brought down");
    }

    /// <summary>The plan's first cover level on one of the first cover chunks, a fresh player, plain taps.</summary>
    private sealed class TutorialLevel : IDisposable
    {
        private readonly LevelScope _scope = new();
        private readonly bool _hud = GlobalSettings.HudEnabled;
        private readonly IGameConfigSource _remote = RemoteConfigWrapper.Source;
        private readonly CoverTapPlayer _player;
        private readonly CoverModeGameController _game;

        public TutorialLevel(int index)
        {
            _scope.StartWithoutLoading();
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
            _scope.RunUntilScene(LevelSceneLoader.CoverModeScene);
            _scope.Host.RunFrames(2);
            _player = new CoverTapPlayer(_scope.Host, 20);
            _game = _player.Begin();
        }

        public Chunkshot.Engine.Testing.TestHost Host => _scope.Host;

        /// <summary>Runs without shooting until the chunk's one tutorial shows and holds time.</summary>
        public CoverModeTutorial RunUntilShowing(TutorialType type)
        {
            var hosts = new List<CoverModeTutorial>();
            Data.SceneLinks.Cover!.PatternController!.GameObject.GetComponentsInChildren(hosts);
            var host = Assert.Single(hosts);
            Assert.Equal(type, host.Type);
            Assert.IsAssignableFrom<BaseCoverModeShootTutorialLogic>(host.Logic);
            _player.PlayUntil(() => host.TutorialStarted || host.TutorialCompleteInLevel || _game.IsGameOver, shoot: false, maxFrames: 60 * 30);
            Assert.True(host.TutorialStarted, $"the tutorial never started (complete {host.TutorialCompleteInLevel})");
            // The kill lesson starts on the trigger and shows once an enemy is in view.
            _player.PlayUntil(() => BaseTutorial.Showing == host || _game.IsGameOver, shoot: false, maxFrames: 60 * 30);
            Assert.Same(host, BaseTutorial.Showing);
            _scope.Host.RunFrames(2);
            Assert.Equal(0f, Time.TimeScale);
            return host;
        }

        public void Dispose()
        {
            GlobalSettings.HudEnabled = _hud;
            Data.PlayerPrefs.DebugCoverLevelIndex = -1;
            Var.ResetCoverCheckpoint();
            PoolManager.SetPoolConfig(null);
            RemoteConfigWrapper.Source = _remote;
            _scope.Dispose();
        }
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
