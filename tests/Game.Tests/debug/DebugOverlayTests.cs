/*
 * Looks up the overlay's live components in the started level and compares their labels and touch
 * marks with the global switches. Switches are changed while the level runs, and frames are run
 * afterwards so the components can pick up the change. Positions for the touch tests go in through
 * the host's simulated input.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Performance;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Debug.Visualisers;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The level's debug overlay with the switch on: the FPS counter where "FPS on/off" shows it, the chunk and difficulty labels, the touch marks.</summary>
public class DebugOverlayTests
{
    /// <summary>
    /// Assert.Single makes this fail on a missing component and on a duplicate, so callers get the
    /// one active instance.
    /// </summary>
    private static T Find<T>() where T : class
    {
        var all = new List<T>();
        GameObject.FindActive(all);
        return Assert.Single(all);
    }

    [Fact]
    public void The_FPS_counter_shows_its_rate_only_while_FPS_on_is_set()
    {
        using var s = new DebugMenuScope();
        var label = Find<FpsCounterUi>().GetComponent<Text>()!;
        // The component is active even while hidden, or Find would have failed; the switch acts on
        // the text's Enabled flag.
        s.Host.RunSeconds(1.5f);
        Assert.False(label.Enabled);
        GlobalSettings.FpsEnabled = true;
        s.Host.RunSeconds(1.5f);
        Assert.True(label.Enabled);
        // The text must end in a number with one decimal, such as 59.9.
        Assert.Matches(@"\d+\.\d$", label.Value);
    }

    [Fact]
    public void Without_the_switch_the_level_has_no_debug_overlay()
    {
        // The first argument leaves "--debug" off the command line, and neither component may then
        // exist among the active objects.
        using var s = new DebugMenuScope(false);
        var counters = new List<FpsCounterUi>();
        GameObject.FindActive(counters);
        Assert.Empty(counters);
        var overlays = new List<DebugFunctionality>();
        GameObject.FindActive(overlays);
        Assert.Empty(overlays);
    }

    [Fact]
    public void The_chunk_label_follows_its_switch_and_the_difficulty_line_shows_while_its_switch_is_on()
    {
        using var s = new DebugMenuScope();
        var overlay = Find<DebugFunctionality>();
        // The name is set while its switch is still off, so the empty label proves that the
        // switch, and not a missing name, hides it.
        GlobalSettings.DebugChunk = "Street_Corner_02";
        s.Host.RunFrames(1);
        Assert.Equal("", overlay._chunkNameText!.Value);
        GlobalSettings.ChunkNameEnabled = true;
        GlobalSettings.PrintDifficulty = true;
        s.Host.RunFrames(1);
        Assert.Equal("Street_Corner_02", overlay._chunkNameText.Value);
        Assert.True(Data.LevelState.LevelStarted);
        Assert.StartsWith(GlobalSettings.GetGameDifficulty().ToString() + " ", overlay._difficultyText!.Value);
        // Seven parts split at spaces, the first being the difficulty checked above; adding a
        // value to the line changes this count.
        Assert.Equal(7, overlay._difficultyText.Value.Split(' ').Length);
    }

    [Fact]
    public void A_tap_shows_a_mark_for_the_touch_and_a_drag_leaves_it_until_the_next_touch()
    {
        using var s = new DebugMenuScope();
        var marks = Find<DebugTouchVisualiser>();
        // The level is begun first, as the marks are checked against touches in play.
        new Chunkshot.Game.Debug.Scripted.ClassicTapPlayer(s.Host, 6).Begin();
        s.Host.RunSeconds(1f);
        s.Host.Input.Press(new System.Numerics.Vector2(270f, 480f));
        s.Host.RunFrames(2);
        // A press that lands on UI would make the mark checks below meaningless, so it fails here
        // with its own message.
        Assert.False(Engine.Input.Input.IsPointerOverUi(0), "the press landed on a screen");
        Assert.NotNull(Chunkshot.Game.Gameplay.Level.LevelServices.TouchController);
        Assert.NotNull(marks.TouchSphere);
        s.Host.Input.Release();
        s.Host.RunFrames(2);
        // A press and release without movement leaves no mark behind.
        Assert.Null(marks.TouchSphere);

        s.Host.Input.Press(new System.Numerics.Vector2(100f, 300f));
        s.Host.RunFrames(1);
        // Ten moves of 30 take the pointer from x = 100 to x = 400, a frame apart, so that the
        // movement is seen as a drag.
        for (int i = 1; i <= 10; i++)
        {
            s.Host.Input.Move(new System.Numerics.Vector2(100f + 30f * i, 300f));
            s.Host.RunFrames(1);
        }
        s.Host.Input.Release();
        s.Host.RunFrames(2);
        // After the same release as above the mark is still there, which is the difference between
        // a drag and a tap.
        Assert.NotNull(marks.TouchSphere);
    }
}
