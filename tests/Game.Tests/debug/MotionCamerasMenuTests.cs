/*
 * Starts the game straight into cover mode and looks at the overlay's motion-cameras button and
 * strip. With the preference on, the button opens the strip, whose next and previous buttons move
 * the level's active camera, and closing brings the button back. With it off, the overlay is there
 * but the button stays hidden.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The cover overlay's motion-cameras strip, shown by the Motion page's "Motion Cameras" switch, drives the level's camera set.</summary>
public class MotionCamerasMenuTests
{
    [Fact]
    public void With_motion_cameras_on_the_cover_overlay_offers_the_strip_which_steps_through_the_level_cameras()
    {
        // The preferences are written before the game starts, because they decide which scene
        // comes up and what its overlay offers. Each value goes with its own Save flag.
        using var s = new DebugMenuScope(beforeStart: _ =>
        {
            var prefs = Data.PlayerPrefs;
            (prefs.DebugCoverLevelIndex, prefs.DebugSaveCoverLevelIndex) = (0, true);
            (prefs.DebugMotionCameras, prefs.DebugSaveMotionCameras) = (true, true);
        });
        Assert.Equal(LevelSceneLoader.CoverModeScene, s.Scope.ActiveScene);
        var overlays = new List<CoverModeDebugFunctionality>();
        GameObject.FindActive(overlays);
        var overlay = Assert.Single(overlays);
        s.Host.RunFrames(2);
        Assert.True(overlay._motionCamerasButton!.GameObject.ActiveSelf);

        overlay._motionCamerasButton.Click();
        s.Host.RunFrames(2);
        var menu = overlay._motionCamerasMenu!;
        Assert.True(menu.Panel.IsOpen);
        // Button and strip replace each other: one is hidden while the other is open.
        Assert.False(overlay._motionCamerasButton.GameObject.ActiveSelf);
        var cameras = menu.Panel.Cameras!;
        Assert.NotEmpty(cameras.Cameras);
        // Opening the strip switches autoshoot on, and closing it has to switch it off again, as
        // checked at the end.
        Assert.True(GlobalSettings.Autoshoot);
        Assert.Equal("default", menu._cameraName!.Value);

        menu._next!.Click();
        s.Host.RunFrames(1);
        Assert.Equal(1, cameras.ActiveCameraIndex);
        // Stepping moves the index from 0 to 1 and back; the label must follow the camera's entry
        // in CameraNames.
        Assert.Equal(cameras.CameraNames[1], menu._cameraName.Value);
        menu._previous!.Click();
        s.Host.RunFrames(1);
        Assert.Equal(0, cameras.ActiveCameraIndex);

        menu._close!.Click();
        s.Host.RunFrames(2);
        Assert.False(menu.Panel.IsOpen);
        Assert.False(GlobalSettings.Autoshoot);
        Assert.True(overlay._motionCamerasButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_motion_cameras_off_the_button_stays_hidden()
    {
        // Only the cover level is set here, so the overlay exists and the hidden button is due to
        // the motion-cameras preference.
        using var s = new DebugMenuScope(beforeStart: _ => (Data.PlayerPrefs.DebugCoverLevelIndex, Data.PlayerPrefs.DebugSaveCoverLevelIndex) = (0, true));
        var overlays = new List<CoverModeDebugFunctionality>();
        GameObject.FindActive(overlays);
        s.Host.RunFrames(2);
        Assert.False(Assert.Single(overlays)._motionCamerasButton!.GameObject.ActiveSelf);
    }
}
