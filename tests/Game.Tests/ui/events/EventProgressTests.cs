/*
 * Checks the row of dots for an event wave: levels before the current one are green, the current
 * one yellow, later ones gray, then comes the reward dot.
 */
using Chunkshot.Engine.Testing;
using Chunkshot.Game.UI.Events;

namespace Chunkshot.Game.Tests.UI.Events;

public class EventProgressTests
{
    // level index in the wave (from 0), wave length -> the states of the first six dots (H: hidden)
    [Theory]
    [InlineData(1, 3, "Green,Yellow,Gray,Reward,H,H")]
    [InlineData(0, 2, "Yellow,Gray,Reward,H,H,H")]
    [InlineData(4, 5, "Green,Green,Green,Green,Yellow,Reward")]
    public void TheDotsShowWonCurrentAndComingLevelsThenTheReward(int levelIndex, int waveLength, string expected)
    {
        using var host = TestHost.Create();
        var screen = EventProgressTemplate.Build().GetComponent<EventProgress>()!;
        screen.SetupPoints(levelIndex, waveLength);
        var states = screen._points.Take(6).Select(p => p.GameObject.ActiveSelf ? p.Current.ToString() : "H");
        Assert.Equal(expected, string.Join(",", states));
        // The reward sits right after the wave's levels: a wave of 3 uses dots 0 to 2, so index 3
        // holds the gears text.
        Assert.Equal(35, int.Parse(screen._points[waveLength]._gearsText!.Value));
    }
}
