using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>
/// A picture over the whole screen: cameras drawing to the screen are left out while it hides them, cameras drawing
/// into textures are not; a capture of the screen ends even where nothing is drawn, so nothing waits for it forever.
/// </summary>
public class ScreenCoverTests
{
    [Fact]
    public void Hidden_cameras_leave_out_only_those_that_draw_to_the_screen_and_come_back_when_shown()
    {
        using var f = new RenderFixture();
        f.AddCamera("screen");
        var preview = f.AddCamera("preview", depth: 1);
        preview.TargetTexture = new RenderTexture(64, 64);
        f.AddBox("box", new System.Numerics.Vector3(0, 1, 0));

        Screen.CamerasHidden = true;
        var hidden = f.Step();
        Assert.Single(hidden.Cameras);
        Assert.Same(preview.TargetTexture, hidden.Cameras[0].Target);

        Screen.CamerasHidden = false;
        Assert.Equal(2, f.Step().Cameras.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_capture_asked_for_in_a_frame_ends_with_that_frame_without_a_picture_headless(bool collected)
    {
        using var test = Testing.TestHost.Create(o => o.CollectRenderWhenHeadless = collected);
        var capture = ScreenCapture.OfThisFrame();
        Assert.False(capture.IsDone);
        test.RunFrames(1);
        Assert.True(capture.IsDone);
        Assert.Null(capture.Texture);
        var later = ScreenCapture.OfThisFrame();
        test.RunFrames(1);
        Assert.True(later.IsDone);
    }
}
