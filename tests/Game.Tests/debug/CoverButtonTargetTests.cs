using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Debug.Targets;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Modes.Cover;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The targets report shows a driver outside the game the obstacle button that holds a cover hostage.</summary>
public class CoverButtonTargetTests
{
    [Fact]
    public void The_button_of_the_obstacle_holding_the_hostage_is_reported_and_a_tap_there_opens_the_way()
    {
        using var level = new CoverChunkLevel("Cover_Street_05");
        Assert.Empty(OnScreenTargets.Traps());
        level.Player.PlayUntil(() => CoverButtonAim.HostageHeld() && OnScreenTargets.Traps().Length > 0 || level.Game.IsGameOver,
            shoot: true, maxFrames: 60 * 40);
        Assert.True(CoverButtonAim.HostageHeld(), "the hostage never waited at the obstacle");
        var button = Assert.Single(OnScreenTargets.Traps());

        // The report counts rows from the top of the window, as a mouse driver does.
        level.Scope.Host.Tap(new Vector2(button.X, Screen.Height - button.Y));
        level.Scope.Host.RunUntil(() => !CoverButtonAim.HostageHeld(), 60 * 8, "the hostage running on after the tap on the reported button");
        Assert.Empty(OnScreenTargets.Traps());
    }
}
