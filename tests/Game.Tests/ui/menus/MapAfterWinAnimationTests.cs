/*
 * Plays the map's after-win scenarios and samples the city's position, scale and fade, the labels
 * and the visible markers once per frame, to check the order and smoothness of the motion. Play
 * sets the level and starts the scenario; AfterTap waits for the tap button, clicks it and records
 * until the screen closes. The tests then search the recorded frames for turning points, such as
 * the old map being gone, and compare their order and values.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>How the map's after-win scenarios move, frame by frame: nothing jumps from one district or world to the next.</summary>
public class MapAfterWinAnimationTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    /// <summary>
    /// One sample: Seconds counts from the tap, X and Scale belong to the city, Alpha to its group,
    /// and BannerPlate tells whether the banner's parent object is active.
    /// </summary>
    private sealed record Frame(float Seconds, float X, float Scale, float Alpha, bool Loading, string District, string World, bool BannerPlate, int PointsShown);

    private static MapHomeScreen Play(UiScope s, int won)
    {
        // The won levels used below assume ten levels per stage, so another value fails here and
        // not in a puzzling motion check.
        Assert.Equal(10, RemoteConfigWrapper.LevelsOnStage);
        // The player already stands on the level after the won one: a win on 30 gives 31, here and
        // in the scenario choice.
        Var.CurrentLevel = won + 1;
        var map = (MapHomeScreen)s.Manager.Show(UIScreens.MapHomeScreen)!;
        map.PlayAfterWin(MapScenarioChoice.AfterWin(won + 1, 10));
        return map;
    }

    // Records every frame from the tap to the screen's close.
    private static List<Frame> AfterTap(UiScope s, MapHomeScreen map)
    {
        s.Host.RunUntil(() => map.WaitsForTap, 600, "the tap-to-continue button");
        map._tapToContinueButton!.Click();
        var frames = new List<Frame>();
        float t = 0f;
        // Stops when the screen is destroyed, hidden or closing. The 15 second cap ends the
        // recording of a screen that never closes.
        while (map.GameObject is { IsDestroyed: false } && map.GameObject.ActiveSelf && !map.IsClosing && t < 15f)
        {
            var city = map._city!;
            // Sampled before the frame is run, so the first entry is the state right after the
            // click, at 0 seconds.
            frames.Add(new Frame(t, city.Rect.AnchoredPosition.X, city.Transform.LocalScale.X, map._cityGroup!.Alpha, map.LoadingShown,
                map._districtText!.Value, map._worldText!.Value, map._banner!.Transform.Parent!.GameObject.ActiveSelf,
                map.Points.Count(p => p.GameObject.ActiveSelf)));
            s.Frames(1);
            t += Chunkshot.Engine.Core.Time.UnscaledDeltaTime;
        }
        return frames;
    }

    [Fact]
    public void A_district_boss_celebrates_then_the_view_travels_to_the_next_district_and_brings_its_markers_in_one_by_one()
    {
        using var s = Scope();
        var map = Play(s, 30);
        var boss = map.Points[^1];
        s.Host.RunUntil(() => map.WaitsForTap, 600, "the tap-to-continue button");
        // The boss marker stays and bursts; the others have left the road; the view is zoomed out.
        Assert.True(boss.GameObject.ActiveSelf);
        Assert.NotEmpty(boss._effectParent!.Children);
        Assert.Equal(MapHomeScreen.ZoomedOut, map._city!.Transform.LocalScale.X, 3);
        // The resting position and width before the tap; the travel below is measured against
        // them.
        float home = map._city.Rect.AnchoredPosition.X, width = map._city.Rect.Size.X;

        var frames = AfterTap(s, map);
        // The banner shrinks away rather than vanishing.
        Assert.True(frames[0].BannerPlate);
        Assert.False(frames[^1].BannerPlate);
        // The old district slides off one side, the next comes in from the other: no frame jumps far.
        string old = frames[0].District, next = frames[^1].District;
        Assert.NotEqual(old, next);
        // The old name is seen over 100 units to the left of home and the next name over 100 to
        // the right, so the name changes while the city is off to the side.
        Assert.Contains(frames, f => f.X < home - 100f && f.District == old);
        Assert.Contains(frames, f => f.X > home + 100f && f.District == next);
        // Pairs in which the district changes are skipped, because there the city switches sides.
        // Between other frames it may move less than a tenth of its width.
        for (int i = 1; i < frames.Count; i++)
            if (frames[i].District == frames[i - 1].District)
                Assert.True(MathF.Abs(frames[i].X - frames[i - 1].X) < width * 0.1f, $"the city jumped at {frames[i].Seconds:0.00}s");
        int arrived = frames.FindIndex(f => f.District == next && MathF.Abs(f.X - home) < 0.5f && f.Scale > 0.999f);
        // FindIndex gives -1 when no frame matches, so this rejects both a view that never settles
        // and one already there at the tap.
        Assert.True(arrived > 0, "the view should settle on the next district");
        // Its markers come in one after another once the view has arrived.
        var counts = frames.Skip(arrived).Select(f => f.PointsShown).Distinct().ToList();
        // Distinct drops repeated counts. Markers that all appeared in one frame would give two
        // values at most, such as 0 and 10.
        Assert.True(counts.Count >= 5, $"markers should appear one by one, saw counts {string.Join(",", counts)}");
        Assert.Equal(10, frames[^1].PointsShown);
        // The tenth taken off leaves slack for time that advances in whole frames.
        Assert.True(frames[arrived].Seconds >= MapHomeScreen.ZoomSeconds * 0.9f, "the journey to the next district takes its time");
    }

    [Fact]
    public void The_worlds_last_boss_throws_confetti_then_the_old_map_shrinks_away_behind_the_loading_plate_and_the_next_world_pops_in()
    {
        using var s = Scope();
        var map = Play(s, 130);
        s.Host.RunUntil(() => map.WaitsForTap, 600, "the tap-to-continue button");
        Assert.True(map._confettiParticles!.ActiveSelf);
        Assert.True(map._confettiParticles.GetComponent<MapConfetti>()!.Falling > 0);

        var frames = AfterTap(s, map);
        int gone = frames.FindIndex(f => f.Scale < 0.05f && f.Alpha < 0.05f);
        // Gone means both tiny and nearly transparent, and the label must still name the old world
        // at that frame.
        Assert.True(gone > 0, "the completed map should shrink and fade away first");
        Assert.Equal("WORLD 1", frames[gone].World);
        Assert.True(frames.Take(gone).All(f => f.Scale <= MapHomeScreen.ZoomedOut + 1e-3f && !f.Loading));
        int loading = frames.FindIndex(f => f.Loading);
        // Since gone is above zero, this also fails when the plate never shows and the index is
        // -1. The check on the world change below builds on it in the same way.
        Assert.True(loading >= gone);
        int changed = frames.FindIndex(f => f.World == "WORLD 2");
        Assert.True(changed > loading && frames[changed].Loading, "the world changes behind the loading plate");
        // It pops in zoomed out, the plate goes, a second passes, then the view closes in on the first district.
        int plateGone = frames.FindIndex(changed, f => !f.Loading);
        // The search began at the world change, as frames before the plate appeared would match
        // too.
        Assert.True(plateGone > changed);
        Assert.Equal(MapHomeScreen.ZoomedOut, frames[plateGone].Scale, 2);
        Assert.Equal(1f, frames[plateGone].Alpha, 3);
        Assert.Equal("DISTRICT 1", frames[^1].District);
        Assert.Equal(1f, frames[^1].Scale, 3);
        Assert.Equal(10, frames[^1].PointsShown);
        // The confetti was active before the tap, so the scenario itself must have switched it
        // off.
        Assert.False(map._confettiParticles.ActiveSelf);
        // The change covers the time written for it.
        Assert.InRange(frames[^1].Seconds, 5f, 9f);
    }

    [Fact]
    public void The_first_showing_zooms_into_stage_two_only_after_its_banner_has_gone()
    {
        using var s = Scope();
        var map = Play(s, 10);
        var frames = AfterTap(s, map);
        // The margin of 0.01 keeps rounding in the scale from counting as the start of the zoom.
        int closer = frames.FindIndex(f => f.Scale > MapHomeScreen.ZoomedOut + 0.01f);
        Assert.True(closer > 0);
        Assert.False(frames[closer].BannerPlate);
        Assert.True(frames[closer].Seconds >= 0.75f);
        Assert.Equal(1f, frames[^1].Scale, 3);
        Assert.Equal(10, frames[^1].PointsShown);
    }
}
