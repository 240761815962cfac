/*
 * Counts live objects and routines in an empty scene after each round of levels and compares them
 * with a baseline. Play fills a level with work that would outlast it, Leave takes one of five
 * exits, and Settle moves to the empty scene, checks that services, tweens and listeners are gone,
 * and returns the two counts. A warm-up level comes before the baseline, so that what is built
 * once for the whole run is already counted in it.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Tests.Core.Pool;
using Chunkshot.Game.Tests.Level;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Gameplay.Level;

/// <summary>
/// Level scenes loaded and left many times, every way out included: once back in an empty scene,
/// no object, routine, tween, pooled item or listener of any level is left.
/// </summary>
public sealed class LevelLeakTests : IDisposable
{
    private const string Empty = "LevelLeakTests.Empty";
    private readonly LevelScope _scope = new();
    private readonly List<string> _log = new();

    public LevelLeakTests()
    {
        // The builder adds nothing, so what is alive in this scene either belongs to the whole run
        // or was left over by a level.
        SceneManager.Register(Empty, _ => { });
        var bullet = PoolScope.Timed(PoolItemType.PlayerPistolBullet, "LeakBullet", lifeTime: 0.05f);
        PoolManager.SetPoolConfig(new PoolConfig { PoolItemInfos = [bullet] });
        LevelFakes.StartSteps(() => [new ReadyElement(new FakeGameController(_log), finishAtOnce: true)]);
        _scope.StartWithoutLoading();
    }

    public void Dispose()
    {
        // The pool config is static state that outlives this test, so it is taken back here.
        PoolManager.SetPoolConfig(null);
        _scope.Dispose();
    }

    /// <summary>
    /// Looked up on each use, because a reloaded scene has a new controller and a kept reference
    /// would point to the old one.
    /// </summary>
    private static LevelController Controller => GameObject.Find("LevelController")!.GetComponent<LevelController>()!;

    private void Arrive(string scene) => _scope.RunUntilScene(scene);

    // A level that does what levels do: timers, tweens, pooled bullets, listeners, a lost game.
    private void Play()
    {
        // The 100 second delays here and in the tween are far longer than the level is played, so
        // they are still waiting when it is left.
        LevelServices.Timer!.AddDelayListener(() => { }, 100f);
        LevelServices.Timer!.AddUpdateListener(() => { });
        Tweens.DelayedCall(100f, () => { });
        for (int i = 0; i < 4; i++) Assert.NotNull(PoolManager.SpawnObject(PoolItemType.PlayerPistolBullet));
        GlobalEventDispatcher.Instance.AddListener<CameraRotationEnableEvent>(_ => { });
        // At 1/60 s a frame, a bullet's 0.05 s is three frames, so the first four can expire
        // within these ten. The three spawned afterwards are still out when the level is left,
        // which covers both states of a pooled item.
        _scope.Host.RunFrames(10);
        for (int i = 0; i < 3; i++) PoolManager.SpawnObject(PoolItemType.PlayerPistolBullet);
    }

    private void Leave(int way)
    {
        // The cycle number picks the exit: cycle 7 gives 7 % 5 = 2, a skip. Ten cycles use each
        // exit twice.
        switch (way % 5)
        {
            case 0: NotBuiltYetElement.Continue(); break;
            case 1:
                Controller.OnGameLose();
                GlobalEventDispatcher.Instance.Dispatch(new KillCameraFinished(GameOverReason.PlayerKilled));
                (Chunkshot.Game.UI.ScreenManager.Instance?.TryGetScreen(Chunkshot.Game.UI.UIScreens.GameOverScreen) as Chunkshot.Game.UI.Screens.LoseScreen)?.OnRestartButtonClicked();
                break;
            case 2: Controller.OnSkipLevel(); break;
            case 3: GlobalEventDispatcher.Instance.Dispatch(new HomeButtonPressedEvent()); break;
            case 4:
                Controller.OnGameWin();
                Chunkshot.Game.UI.ScreenManager.Instance?.TryGetScreen(Chunkshot.Game.UI.UIScreens.LevelCompleteScreen)?.Close();
                _scope.Host.RunUntil(() => SceneLoader.IsActive, 600, "the win screen's way on");
                break;
        }
        // The caller next waits for the gameplay scene, which is also the scene being left, so
        // this check makes sure that a load has really begun.
        Assert.True(SceneLoader.IsActive);
    }

    private (int objects, int routines) Settle()
    {
        SceneLoader.Load(Empty, 0.1f, null);
        Arrive(Empty);
        // Checked on arrival, before any new level can start services or add listeners of its own.
        Assert.False(LevelServices.IsActive);
        Assert.False(GameServices.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Equal(0, GlobalEventDispatcher.Instance.ListenedClassCount);
        return (_scope.Host.Host.ObjectCount, _scope.Host.Host.RoutineCount);
    }

    [Fact]
    public void Loading_and_leaving_levels_many_times_leaves_nothing_behind()
    {
        SceneManager.LoadScene(Empty);
        _scope.Host.RunFrames(1);
        LevelSceneLoader.LoadLevel(1, 0.1f, null);
        Arrive(LevelSceneLoader.GameplayScene);
        Play();
        var baseline = Settle(); // the services that live for the whole run now exist

        string[] others = [LevelSceneLoader.CityScene, LevelSceneLoader.CoverModeScene, LevelSceneLoader.BossModeScene, LevelSceneLoader.DestroyBossModeScene];
        for (int cycle = 0; cycle < 10; cycle++)
        {
            // Back to the first levels each cycle: the level plan makes later levels cover and boss levels.
            Var.CurrentLevel = 1;
            LevelSceneLoader.LoadLevel(1, 0.1f, null);
            Arrive(LevelSceneLoader.GameplayScene);
            Play();
            Leave(cycle);
            Arrive(LevelSceneLoader.GameplayScene);
            Play();
            // Four scenes against five exits pair up differently as the cycles go on: cycle 5
            // leaves by exit 5 % 5 = 0 and then visits scene 5 % 4 = 1, the cover scene.
            SceneLoader.Load(others[cycle % others.Length], 0.1f, null);
            Arrive(others[cycle % others.Length]);
            _scope.Host.RunFrames(5);
            // The tuples compare by value, so one extra object or routine in any cycle fails the
            // test, even if a later cycle would lose it again.
            Assert.Equal(baseline, Settle());
        }
        Assert.Equal(0, _scope.Host.Host.ObjectCount - baseline.objects);
    }
}
