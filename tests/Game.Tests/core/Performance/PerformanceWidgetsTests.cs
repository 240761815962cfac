/*
 * Checks two components on a headless host: the frame rate label and the camera scaler. The
 * counter tests set the static GlobalSettings.FpsEnabled, build a label with its counter and let
 * the host run simulated seconds. The camera test sets the screen size when the host is created,
 * since the fitted angle depends on the aspect ratio.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Config.Performance;

namespace Chunkshot.Game.Tests.Core.Performance;

public class PerformanceWidgetsTests
{
    private static (FpsCounterUi Counter, Text Label) Counter()
    {
        var canvas = UiBuilder.CreateCanvas();
        var label = UiBuilder.CreateText(canvas.Transform, "Fps", "", new Vector2(500, 60));
        // The counter is added to the label's own GameObject.
        return (label.GameObject.AddComponent<FpsCounterUi>(), label);
    }

    [Fact]
    public void TheFrameCounterStaysHiddenWhileSwitchedOff()
    {
        using var host = TestHost.Create();
        GlobalSettings.FpsEnabled = false;
        var (_, label) = Counter();
        host.RunSeconds(2f);
        Assert.False(label.Enabled);
        Assert.Equal("", label.Value);
    }

    [Fact]
    public void TheFrameCounterShowsTheRateAndDuringPlayTheShareOfEachBand()
    {
        // Frames of 1/40 second make the expected rate exactly 40.0.
        using var host = TestHost.Create(o => o.HeadlessFrameDelta = 1f / 40f);
        GlobalSettings.FpsEnabled = true;
        Data.LevelState.GameStarted = false;
        try
        {
            var (counter, label) = Counter();
            // Slightly more than one second lets a full one-second reading finish despite
            // rounding; the 2.1 seconds below do the same for two samples.
            host.RunSeconds(1.1f);
            Assert.True(label.Enabled);
            Assert.Equal("40.0", label.Value);
            // The rate is shown before play starts, but no samples are gathered until GameStarted
            // is true.
            Assert.Equal(0, counter.TotalSamples);

            Data.LevelState.GameStarted = true;
            host.RunSeconds(2.1f);
            Assert.Equal(2, counter.TotalSamples);
            // The first six numbers are the percentages per band and the last is the current rate.
            // Both samples were 40 fps, so the fifth band holds 100.
            Assert.Equal("0 0 0 0 100 0 40.0", label.Value);
        }
        finally
        {
            // These settings are static and would otherwise carry over into later tests.
            GlobalSettings.FpsEnabled = false;
            Data.LevelState.GameStarted = false;
        }
    }

    [Theory]
    [InlineData(540, 960, 37f, true)]
    [InlineData(768, 1024, 45f, true)]
    [InlineData(1280, 720, 34f, false)]
    public void TheCameraFitsItsFieldOfViewToTheScreensShape(int width, int height, float degrees, bool portrait)
    {
        using var host = TestHost.Create(o => { o.Width = width; o.Height = height; });
        var go = new GameObject("Camera");
        var camera = go.AddComponent<Camera>();
        go.AddComponent<CameraScaler>();
        host.RunFrames(1);
        // In portrait the configured angle is horizontal and is converted to a vertical one: 37
        // degrees at 540/960 = 0.5625 gives 2·atan(tan(18.5°)/0.5625), about 61.5. In landscape
        // the 34 degrees are used as the vertical angle directly.
        float expected = portrait ? CameraScaler.VerticalFromHorizontal(degrees, (float)width / height) : degrees;
        Assert.Equal(expected, camera.FieldOfView, 3);
        if (portrait)
        {
            // the horizontal angle the player sees is the configured one
            float horizontal = 2f * MathF.Atan(MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * camera.Aspect) * 180f / MathF.PI;
            Assert.Equal(degrees, horizontal, 3);
        }
    }
}
