/*
 * Feeds EnemyDownEvents to the kill counter screen through the global dispatcher and reads back
 * its total, chosen variant, scale and colours. Kill sends its events without running a frame, so
 * they fall into one group; the tests then run the UI until the window closes and the total
 * changes. A group of five is followed further, through the coloured variant's fade and back to
 * the default counter.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Hud;

/// <summary>The cover kill counter: kills grouped by a short window, the variant by the group, the scale by the total.</summary>
public class KillCounterTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    private static void Kill(int n)
    {
        for (int i = 0; i < n; i++)
            GlobalEventDispatcher.Instance.Dispatch(new EnemyDownEvent(new GameObject("Enemy"), default, 1, Vector3.Zero));
    }

    [Theory]
    // kills at once, total after the window, variant threshold
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 3, 2)]
    [InlineData(5, 5, 4)]
    public void Kills_within_the_window_count_as_one_group_and_pick_the_variant_below_it(int kills, int total, int threshold)
    {
        using var s = Scope();
        new UiLevelScreens().ShowKillCounter();
        var counter = Assert.IsType<CoverModeKillCounter>(s.Manager.TryGetScreen(UIScreens.CoverModeKillCounter));
        s.Frames(1);
        Kill(kills);
        s.Frames(5);
        // Five frames are still inside the window, so the total must be untouched.
        Assert.Equal(0, counter.Counter);
        s.Seconds(0.4f);
        Assert.Equal(total, counter.Counter);
        // The threshold lies strictly below the group size: 3 kills pick the variant at 2 and 5
        // kills the one at 4, while 2 kills still get the one at 0.
        Assert.Equal(threshold, counter.LastVariant!.minKillsCount);
        Assert.Equal(total.ToString(), counter.DefaultCounter.CounterText!.Value);
    }

    [Fact]
    public void The_counter_starts_from_the_checkpoint_kills_and_its_scale_stops_growing_at_the_cap()
    {
        using var s = Scope();
        // Set before the screen opens, because the counter must hold 150 as soon as it is shown,
        // before any frame or kill.
        Var.KillsOnCheckpoint = 150;
        new UiLevelScreens().ShowKillCounter();
        var counter = Assert.IsType<CoverModeKillCounter>(s.Manager.TryGetScreen(UIScreens.CoverModeKillCounter));
        Assert.Equal(150, counter.Counter);
        Assert.Equal(counter._maxScale, counter.GetScaleForKills(150));
        Assert.Equal(counter._minScale, counter.GetScaleForKills(0));
        Assert.Equal(0.9f, counter.GetScaleForKills(50), 3);
    }
    [Fact]
    public void A_coloured_counter_flashes_at_full_alpha_fades_along_its_curve_and_hides()
    {
        using var s = Scope();
        new UiLevelScreens().ShowKillCounter();
        var counter = Assert.IsType<CoverModeKillCounter>(s.Manager.TryGetScreen(UIScreens.CoverModeKillCounter));
        s.Frames(1);
        Kill(5);
        // The window (0.3 s) closes, then the pop in (0.2 s): the coloured variant shows at full alpha.
        s.Host.RunUntil(() => counter.LastVariant?.counterObj?.ActiveSelf == true, 120, "the coloured counter");
        var variant = counter.LastVariant!;
        Assert.Equal(4, variant.minKillsCount);
        Assert.Equal("5", variant.CounterText!.Value);
        Assert.True(variant.CounterText.Color.A > 0.9f);
        s.Seconds(0.1f);
        float mid = variant.CounterText.Color.A;
        // A value outside this range would mean the fade had not begun or was already over, and
        // comparing text with image would then say little.
        Assert.InRange(mid, 0.05f, 0.95f);
        Assert.Equal(mid, variant.CounterImage!.Color.A, 3);
        s.Seconds(0.5f);
        Assert.False(variant.counterObj!.ActiveSelf);
        Assert.True(counter.DefaultCounter.counterObj!.ActiveSelf);
    }
}
