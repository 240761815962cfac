/*
 * Plays the first cover level up to its running time manager, then drives the motion cameras
 * through the panel, and checks the camera list without a set and the dolly ride on bare objects.
 * Index 0 stands for the level's own camera, so motion camera n sits at Cameras[n - 1]. Active and
 * idle cameras are told apart by priority. The level test changes static settings and player data,
 * which it puts back in a finally block.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Gameplay;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The motion cameras of a cover level: their set as data, switching, the panel's slow motion and auto-shoot.</summary>
public class MotionCamerasTests
{
    // The shipped first cover chunk, which carries a camera set, played from its start.
    private static void PlayFirstCoverChunk(LevelScope scope)
    {
        scope.StartWithoutLoading();
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        // A fixed seed makes level generation repeatable, so that the camera names and their order
        // can be asserted literally.
        KeyValueStore.SetInt("generationSeed", 1001);
        Data.PlayerPrefs.DebugCoverLevelIndex = 0;
        Var.CurrentLevel = CoverSceneScope.FirstCoverLevel();
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
        scope.RunUntilScene(LevelSceneLoader.CoverModeScene);
        scope.Host.RunFrames(2);
        new CoverTapPlayer(scope.Host).Begin();
        // Slow motion is the time manager's, which runs from the end of the start cut-scene.
        scope.Host.RunUntil(() => LevelServices.ModeServices<CoverModeLevelServices>()?.TimeManager?.IsRunning == true, 600, "the time manager");
    }

    [Fact]
    public void The_first_cover_level_loads_its_set_and_switching_wraps_round_through_the_level_camera()
    {
        using var scope = new LevelScope();
        // Opening the panel switches this global setting on, so the value from before the test is
        // kept for the finally block.
        var autoshoot = GlobalSettings.Autoshoot;
        try
        {
            PlayFirstCoverChunk(scope);
            var cameras = MotionCamerasPanel.Find();
            Assert.NotNull(cameras);
            Assert.Equal(["default", "HostageFollow", "StreetDolly", "RooftopDolly"], cameras!.CameraNames);
            Assert.All(cameras.Cameras, c => Assert.Equal(MotionCameras.IdlePriority, c.Priority));
            // The set is listed under the name of the cover pattern that is the camera component's
            // parent, not under a name of its own.
            Assert.Contains(cameras.GameObject.GetComponentInParent<CoverPatternController>()!.GetName(), MotionCamerasPanel.CameraSets());

            var panel = new MotionCamerasPanel();
            Assert.True(panel.Open());
            Assert.True(GlobalSettings.Autoshoot);
            scope.Host.RunFrames(30);
            Assert.Equal(MotionCamerasResolver.TIMESCALE, Time.TimeScale, 3);

            // Stepping back from index 0 wraps to the last of the four names, index 3, whose
            // camera is Cameras[2].
            panel.Previous();   // from the level's camera back to the last motion camera
            Assert.Equal(3, cameras.ActiveCameraIndex);
            Assert.Equal(MotionCameras.ActivePriority, cameras.Cameras[2].Priority);
            // Switching to the dolly camera also starts its ride; no separate call is made for it
            // here.
            Assert.True(cameras.Cameras[2].GetComponent<MotionCameraTrackedDollyAnimator>()!.Riding);
            panel.Next();
            Assert.Equal(0, cameras.ActiveCameraIndex);
            // Back on the level's camera every motion camera has dropped to priority 0, so none of
            // them outranks it.
            Assert.All(cameras.Cameras, c => Assert.Equal(0, c.Priority));
            panel.Select(1);
            // Index 1 is the first motion camera, Cameras[0], because index 0 is taken by the
            // level's camera.
            Assert.Same(cameras.Cameras[0], cameras.CurrentCamera);
            Assert.Same(Data.SceneLinks.Cover!.PatternController!.Agent!.Transform, cameras.Cameras[0].Follow);

            // Closed on a motion camera: it stays on, and so does auto-shoot; the slow motion ends.
            panel.Close();
            Assert.True(GlobalSettings.Autoshoot);
            Assert.Equal(MotionCameras.ActivePriority, cameras.Cameras[0].Priority);
            scope.Host.RunFrames(60);
            // Game speed is only required to be above twice the slow-motion scale after 60 frames,
            // so the test does not depend on the exact value it returns to.
            Assert.True(Time.TimeScale > MotionCamerasResolver.TIMESCALE * 2f);

            // Closed on the level's camera: auto-shoot goes off.
            Assert.True(panel.Open());
            panel.Select(0);
            panel.Close();
            Assert.False(GlobalSettings.Autoshoot);
        }
        finally
        {
            // These values are static and would leak into later tests, so they are restored even
            // when an assertion fails.
            GlobalSettings.Autoshoot = autoshoot;
            Data.PlayerPrefs.DebugCoverLevelIndex = -1;
            Var.ResetCoverCheckpoint();
            PoolManager.SetPoolConfig(null);
        }
    }

    [Fact]
    public void A_level_without_a_set_lists_only_the_level_camera_and_a_panel_does_not_open_without_motion_cameras()
    {
        using var scene = new CoverSceneScope();
        scene.Load();
        scene.Player().Begin();
        var pattern = Data.SceneLinks.Cover!.PatternController!;
        pattern.GameObject.Name = "Cover_Without_Cameras";
        Assert.False(new MotionCamerasPanel().Open());

        // The component is added to a pattern that has no cameras under it, so its list holds
        // nothing but the default entry.
        var cameras = pattern.GameObject.AddComponent<MotionCameras>();
        scene.Scope.Host.RunFrames(1);
        Assert.Empty(cameras.Cameras);
        Assert.Equal(["default"], cameras.CameraNames);
        // With one entry, stepping forward wraps straight back to index 0 instead of running off
        // the end.
        cameras.NextCamera();
        Assert.Equal(0, cameras.ActiveCameraIndex);
    }

    [Theory]
    [InlineData(4f, 2f, 0.5f)]
    [InlineData(4f, 4f, 1f)]
    [InlineData(4f, 9f, 1f)]
    [InlineData(10f, 2.5f, 0.25f)]
    public void A_dolly_ride_runs_its_track_in_its_time_and_stops_at_the_end(float seconds, float elapsed, float position)
    {
        var go = new GameObject("Dolly");
        go.AddComponent<VirtualCamera>();
        var dolly = go.AddComponent<TrackedDolly>();
        var ride = go.AddComponent<MotionCameraTrackedDollyAnimator>();
        ride.AnimationTimeTotal = seconds;
        ride.Advance(1f);
        Assert.Equal(0f, dolly.PathPosition);   // not riding before it is enabled
        ride.OnCameraEnabled();
        // Advances in quarter-second steps, 8 of them for 2 s, which puts a 4 s ride at 2 / 4 =
        // 0.5. The small margin guards against an extra step from rounding. The 9 s case
        // overshoots its 4 s track and must stay at 1.
        for (var t = 0f; t < elapsed - 1e-4f; t += 0.25f) ride.Advance(0.25f);
        Assert.Equal(position, dolly.PathPosition, 3);
        ride.OnCameraEnabled();
        Assert.Equal(0f, dolly.PathPosition);   // enabling again restarts it
    }
}
