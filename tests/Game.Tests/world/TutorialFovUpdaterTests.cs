/*
 * Tests the easing curve by itself, then the field of view with elapsed time passed in or taken
 * from the engine's clock. Each UpdateCameraFov call moves the zoom on, so the number of calls
 * matters.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.World.Tutorials;
using static Chunkshot.Game.World.Tutorials.TutorialUtils;

namespace Chunkshot.Game.Tests.World;

/// <summary>The shoot tutorials' zoom: its easing curve and the field of view it gives over unscaled time.</summary>
public class TutorialFovUpdaterTests
{
    /// <summary>
    /// The halves are 2x² and 1 - 2(1 - x)²: 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.125f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.875f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void Ease_in_out_quad_is_clamped_and_meets_itself_at_the_middle(float x, float expected) =>
        Assert.Equal(expected, TutorialFovUpdater.EaseInOutQuad(x), 5);

    /// <summary>
    /// The zoom spans 9 degrees, from 60 to 51. At 0.25 seconds the eased share is 0.125, so 60 - 9
    /// * 0.125 = 58.875.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 60f)]
    [InlineData(true, 0.25f, 58.875f)]
    [InlineData(true, 0.5f, 55.5f)]
    [InlineData(true, 1f, 51f)]
    [InlineData(true, 3f, 51f)]
    [InlineData(false, 0f, 51f)]
    [InlineData(false, 0.5f, 55.5f)]
    [InlineData(false, 0.75f, 58.875f)]
    [InlineData(false, 1f, 60f)]
    [InlineData(false, 3f, 60f)]
    public void The_zoom_narrows_to_85_percent_in_one_second_and_back(bool zoomIn, float seconds, float expected)
    {
        var zoom = Zoom(60f, zoomIn);
        // Spread over frames as the camera zoom asks, once a frame.
        float fov = zoom.UpdateCameraFov(0f);
        for (int i = 0; i < 4; i++) fov = zoom.UpdateCameraFov(seconds / 4f);
        Assert.Equal(expected, fov, 3);
    }

    [Fact]
    public void The_zoom_runs_on_unscaled_time_while_game_time_stands_still()
    {
        using var host = TestHost.Create();
        Time.TimeScale = 0f;
        var zoom = Zoom(60f, zoomIn: true);
        float first = 0f;
        for (int frame = 0; frame < 30; frame++)
        {
            host.RunFrames(1);
            float fov = zoom.UpdateCameraFov();
            if (frame == 0) first = fov;
        }
        // After one frame of a sixtieth of a second the view has narrowed by only about 0.005
        // degrees.
        Assert.InRange(first, 59f, 59.999f);
        // Passing zero reads the value without moving on; 30 frames make half a second, the
        // curve's middle.
        Assert.Equal(55.5f, zoom.UpdateCameraFov(0f), 1);
    }
}
