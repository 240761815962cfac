/*
 * Checks which services LevelServices makes for a kind of scene, the order they step in within a
 * frame, and what DeInit clears. Tests load a scene through LevelScope and then read the static
 * LevelServices; where another mode is needed, Reinit takes the services down and makes them
 * again. Callbacks write to _order as they run, so a single expected list proves the order.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Gameplay.Level;

public sealed class LevelServicesTests : IDisposable
{
    private readonly LevelScope _scope = new();
    private readonly List<string> _order = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Logs its name alone for a step and with a suffix for the other phases, so one list shows
    /// both the order of the services and the order of the phases.
    /// </summary>
    private sealed class Step(List<string> order, string name) : IDestroyBossModeService
    {
        public void Init() => order.Add(name + " init");
        public void Update() => order.Add(name);
        public void DeInit() => order.Add(name + " deinit");
    }

    // The scene controller started the classic services; a test mode gets them made again for it.
    private void Reinit(GameMode mode, bool isGameplay = true)
    {
        // The mode has to be set between the two calls, since Init chooses the camera and the mode
        // holders by it.
        LevelServices.DeInit();
        Data.LevelState.Mode = mode;
        LevelServices.Init(isGameplay);
    }

    [Fact]
    public void One_frame_steps_timer_time_controller_camera_touch_then_tweens()
    {
        _scope.LoadScene();
        var cameraParent = LevelServices.CameraTransformManager!.CameraTransform!;
        // The camera parent's turn as text with two decimals; while it equals the value taken
        // before the frame, the camera has not moved yet.
        string Turn() => cameraParent.EulerAngles.Y.ToString("0.00");
        string before = Turn();
        LevelServices.TimeController.AddRequest(0.5f, TimeController.Priority.Default, 1f);
        // Each entry holds the time scale and whether the camera is still unturned. The timer sees
        // 1 and True, so it runs before the time controller and the camera; touch sees 0.5 and
        // False, so it runs after both.
        LevelServices.Timer!.AddUpdateListener(() => _order.Add($"timer {Time.TimeScale} {Turn() == before}"));
        LevelServices.TouchController!.OnTouch += _ => _order.Add($"touch {Time.TimeScale} {Turn() == before}");
        Tweens.DelayedCall(10f, () => { }).OnUpdate(() => _order.Add("tween"));
        _scope.Host.Input.Press(new Vector2(270, 900)); // above the level's card

        _scope.Host.RunFrames(1);

        Assert.Equal(["timer 1 True", "touch 0.5 False", "tween"], _order);
    }

    [Fact]
    public void In_destroy_boss_scenes_its_services_step_last_in_their_order()
    {
        _scope.LoadScene(LevelSceneLoader.DestroyBossModeScene);
        Reinit(GameMode.DestroyBossMode);
        // Added once Init is over, and Add does not call Init on a service, which is why the
        // expected list has no "init" entries.
        LevelServices.ModeServices<DestroyBossModeServices>()!.Add(new Step(_order, "first"));
        LevelServices.ModeServices<DestroyBossModeServices>()!.Add(new Step(_order, "second"));
        Tweens.DelayedCall(10f, () => { }).OnUpdate(() => _order.Add("tween"));

        _scope.Host.RunFrames(1);
        // Called by hand so that its entries join the list: services are taken down in the order
        // they were added, not in reverse.
        LevelServices.DeInit();

        Assert.Equal(["tween", "first", "second", "first deinit", "second deinit"], _order);
    }

    /// <summary>
    /// The three flags tell which mode holders must be ready. DestroyBossMode expects two of them,
    /// the cover holder and its own, while the first three modes share the gameplay scene and
    /// expect none.
    /// </summary>
    [Theory]
    [InlineData(GameMode.AroundTower, typeof(CameraRotation), false, false, false)]
    [InlineData(GameMode.Cottages, typeof(CameraRotation), false, false, false)]
    [InlineData(GameMode.BetweenBuildings, typeof(CameraMovement), false, false, false)]
    [InlineData(GameMode.Cover, typeof(CameraDefault), true, false, false)]
    [InlineData(GameMode.BossMode, typeof(CameraDefault), false, true, false)]
    [InlineData(GameMode.DestroyBossMode, typeof(CameraDefault), true, false, true)]
    public void Gameplay_scenes_get_the_camera_motion_touch_and_mode_holders_of_their_mode(
        GameMode mode, Type camera, bool cover, bool boss, bool destroyBoss)
    {
        string scene = mode switch
        {
            GameMode.Cover => LevelSceneLoader.CoverModeScene,
            GameMode.BossMode => LevelSceneLoader.BossModeScene,
            GameMode.DestroyBossMode => LevelSceneLoader.DestroyBossModeScene,
            _ => LevelSceneLoader.GameplayScene,
        };
        _scope.LoadScene(scene);
        Reinit(mode);

        Assert.IsType(camera, LevelServices.CameraTransformManager);
        Assert.NotNull(LevelServices.TouchController);
        Assert.NotNull(LevelServices.BoosterManager);
        Assert.NotNull(LevelServices.BossEventConfigWrapper);
        // A missing holder makes the left side null, and null == true is false, so && stops before
        // the part that assumes the holder exists. One bool thus covers both "no holder" and
        // "holder not ready".
        Assert.Equal(cover, LevelServices.ModeServices<CoverModeLevelServices>()?.TimeManager?.IsInitialized == true && LevelServices.ModeServices<CoverModeLevelServices>()!.ExplosionLight != null);
        Assert.Equal(boss, LevelServices.ModeServices<BossModeLevelServices>()?.TimeManager?.IsInitialized == true && LevelServices.ModeServices<BossModeLevelServices>()!.InstanceRendering != null);
        Assert.Equal(destroyBoss, LevelServices.ModeServices<DestroyBossModeServices>() != null);
    }

    [Fact]
    public void The_lobby_stops_before_the_gameplay_services_and_steps_no_tweens()
    {
        _scope.LoadScene(LevelSceneLoader.CityScene);
        Assert.False(LevelServices.IsGameplay);
        Assert.NotNull(LevelServices.Timer);
        Assert.Null(LevelServices.TouchController);
        Assert.Null(LevelServices.CameraTransformManager);
        var tween = Tweens.DelayedCall(10f, () => { });
        _scope.Host.RunFrames(5);
        // Five frames have run, so an elapsed time of zero means that nothing stepped the tween.
        Assert.Equal(0f, tween.Elapsed);
    }

    [Fact]
    public void DeInit_clears_listeners_tweens_time_and_touch_and_drops_the_instance()
    {
        _scope.LoadScene();
        // Touch, and the timer below, are kept in locals because LevelServices no longer hands
        // them out after DeInit, and the old objects themselves are checked for leftover
        // listeners.
        var touch = LevelServices.TouchController!;
        bool touched = false;
        touch.OnTouchBegin += _ => touched = true;
        LevelServices.TimeController.AddRequest(0.2f, TimeController.Priority.KillCamera);
        // Applies the request now, so that time really is slowed when DeInit runs; otherwise a
        // scale of 1 afterwards would prove nothing.
        LevelServices.TimeController.Update();
        GlobalEventDispatcher.Instance.AddListener<LevelWinEvent>(_ => { });
        Tweens.DelayedCall(5f, () => { });
        var timer = LevelServices.Timer!;

        LevelServices.DeInit();

        Assert.False(LevelServices.IsActive);
        Assert.Null(LevelServices.Timer);
        Assert.Null(LevelServices.ModeServices<DestroyBossModeServices>());
        Assert.Equal(0, GlobalEventDispatcher.Instance.ListenedClassCount);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, timer.UpdateListenerCount);
        _scope.Host.Input.Tap(new Vector2(10, 10));
        // Stepped by hand, as no instance is left to do it; the tap must not reach the handler
        // added above.
        touch.Update();
        Assert.False(touched);
        LevelServices.Update(); // nothing without an instance
        LevelServices.DeInit();
        // Without an instance Timer reads as null, but TimeController throws, so callers that may
        // run outside a level have to check IsActive first.
        Assert.Throws<InvalidOperationException>(() => LevelServices.TimeController);
    }

    [Fact]
    public void A_cover_scene_without_its_time_manager_is_skipped_to_the_next_level()
    {
        _scope.LoadScene();
        int level = Var.CurrentLevel;
        // The plain gameplay scene is given the cover mode, so Init finds no time manager in it,
        // moves the level number on by one and starts a load.
        Reinit(GameMode.Cover);
        Assert.Null(LevelServices.ModeServices<CoverModeLevelServices>()!.TimeManager);
        Assert.Equal(level + 1, Var.CurrentLevel);
        Assert.True(SceneLoader.IsActive);
    }
}
