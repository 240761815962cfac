/*
 * Builds the demo canvas under a test host, taps screen points and reads the coin counter's text
 * back.
 */
using System.Numerics;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Demo;

namespace Chunkshot.Game.Tests.Core.Demo;

public class DemoUiTests
{
    [Fact]
    public void Tapping_play_adds_coins_and_a_tap_on_the_street_does_not()
    {
        using var t = TestHost.Create();
        var canvas = DemoUi.Build();
        var count = canvas.Transform.Find("Coins/Count")!.GameObject.GetComponent<Text>()!;
        var play = canvas.Transform.Find("Play")!.GameObject.GetComponent<UiRect>()!;
        t.Tap(play.ScreenRect.Center);
        // The tap takes effect while frames run, so the text is read only after a few.
        t.RunFrames(3);
        Assert.Equal("1,260", count.Value);
        // A point outside the button; the count must keep its earlier value.
        t.Tap(new Vector2(270, 600));
        t.RunFrames(3);
        Assert.Equal("1,260", count.Value);
    }
}
