/*
 * Opens a bubble on a test host with game time stopped, taps the screen, and checks both its state
 * and how often Closed was raised. The time scale is static, so it is put back in a finally block
 * even when a check fails.
 */
using System.Numerics;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.World.Tutorials;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.World;

/// <summary>The world-space tutorial bubble: a label over its point that a tap closes when asked, with time stopped.</summary>
public class TutorialBubbleTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_tap_closes_the_bubble_only_when_it_closes_on_click(bool closeOnClick, bool closed)
    {
        using var host = TestHost.Create();
        float scale = Time.TimeScale;
        Time.TimeScale = 0f;
        try
        {
            var bubble = TutorialBubble.Open();
            int closes = 0;
            bubble.Closed += () => closes++;
            bubble.Init(new Vector3(1f, 2f, 3f), "Shoot the barrel", closeOnClick, TutorialMessageAlign.Center, true);
            host.RunFrames(2);
            Assert.Equal("Shoot the barrel", ((TutorialBubble)bubble).GetComponent<TextBillboard>()!.Value);

            host.Tap(new Vector2(100f, 100f));
            host.RunFrames(2);

            Assert.Equal(!closed, bubble.IsOpen);
            Assert.Equal(closed ? 1 : 0, closes);
            bubble.Hide();
            bubble.Hide();
            // Closed is raised once in both cases: by the tap, or else by the first Hide. Hiding a
            // closed bubble adds nothing.
            Assert.Equal(1, closes);
        }
        finally
        {
            Time.TimeScale = scale;
        }
    }
}
