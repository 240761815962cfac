/*
 * Tests the size checks made for a window, without opening one.
 */
using Chunkshot.Engine.Backend.Raylib;

namespace Chunkshot.Engine.Tests.Backend.Raylib;

public sealed class DisplayCheckTests
{
    /// <summary>
    /// The smaller of the two ratios scales both sides: 768 / 960 = 0.8 turns 540 into 432, and
    /// 1920 / 4000 = 0.48 turns 1000 into 480.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]     // fits: untouched
    [InlineData(1280, 1024, 1280, 1024, 1280, 1024)] // exactly the screen
    [InlineData(540, 960, 1366, 768, 432, 768)]      // too tall: shrinks keeping its shape
    [InlineData(4000, 1000, 1920, 1080, 1920, 480)]  // too wide
    [InlineData(2000, 3000, 0, 0, 2000, 3000)]       // screen unknown: left as asked
    public void Fits_the_window_to_the_screen(int w, int h, int sw, int sh, int fw, int fh)
    {
        Assert.Equal((fw, fh), DisplayCheck.FitToScreen(w, h, sw, sh));
    }

    /// <summary>
    /// Width alone, height alone or both can be too large. The message has to stay on one line.
    /// </summary>
    [Theory]
    [InlineData(2147483647, 2147483647)]
    [InlineData(40000, 540)]
    [InlineData(540, 16385)]
    public void Refuses_a_window_beyond_any_screen_before_asking_the_display(int w, int h)
    {
        var e = Assert.Throws<InvalidOperationException>(() => DisplayCheck.EnsureDisplay(w, h));
        Assert.Contains("too large", e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }
}
