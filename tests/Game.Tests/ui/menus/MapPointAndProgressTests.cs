/*
 * Checks map point markers alone and as the level progress screen lines them up. Marker tests
 * instantiate the registered template in a UiScope and call its setup methods directly. Progress
 * tests open a WinScope, plan each tenth level as a boss, set Var.CurrentLevel and only then call
 * ShowProgress, since the plan and the level decide whether the screen opens. Results are read
 * from the static IsShowed flag, the screen manager and the built markers.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Tests.UI.Win;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Builders;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Screens;
using static Chunkshot.Game.UI.Elements.MainMenuMapPoint;

namespace Chunkshot.Game.Tests.UI.Menus;

public class MapPointAndProgressTests
{
    /// <summary>
    /// Needs UiTemplates.EnsureRegistered to have run first, as the template lookup is used without
    /// a null check.
    /// </summary>
    private static MainMenuMapPoint Point() =>
        GameObject.Instantiate(Templates.Get(MapPointTemplate.Path)!).GetComponent<MainMenuMapPoint>()!;

    /// <summary>
    /// Odd indices take the right-facing sprite and alternate between flipped and unflipped: 1
    /// gives scale -1, 3 gives 1 and 5 gives -1 again. Even index 2 uses the plain green sprite at
    /// scale 1.
    /// </summary>
    [Theory]
    [InlineData(1, true, -1f)]
    [InlineData(3, true, 1f)]
    [InlineData(5, true, -1f)]
    [InlineData(2, false, 1f)]
    public void Boss_portraits_face_right_on_odd_stages_and_every_other_one_is_mirrored(int index, bool right, float scaleX)
    {
        using var s = new UiScope();
        UiTemplates.EnsureRegistered();
        var p = Point();
        p.SetBossSkin("nobody", index, false);
        p.SetupPointInner(PointColor.Green, LevelType.Boss);
        // The expected sprites come from the first entry, so the skin name "nobody" has to resolve
        // to it.
        var entry = p._bossSprites[0];
        Assert.Same(right ? entry._greenRightSprite : entry._greenSprite, p._bossImage!.Sprite);
        Assert.Equal(scaleX, p._bossImage.Transform.LocalScale.X);
    }

    [Fact]
    public void A_mode_level_changes_the_colour_but_keeps_the_sprite_and_the_current_marker_completes_after_a_win()
    {
        using var s = new UiScope();
        UiTemplates.EnsureRegistered();
        var p = Point();
        p.SetupPointInner(PointColor.Green, LevelType.Hostage);
        var sprite = p._pointImage!.Sprite;
        p.SetupPointInner(PointColor.Gray, LevelType.DestroyBossMode);
        Assert.Equal((PointColor.Gray, sprite), (p.Color, p._pointImage.Sprite));

        var current = Point();
        current.Init(LevelType.Simple, passed: false, isCurrent: true, isMainScreen: false);
        Assert.Equal(PointColor.Gray, current.Color);
        // The switch to green is delayed, so gray is checked straight after Init and green only
        // once 0.9 seconds have run.
        s.Seconds(0.9f);
        Assert.Equal(PointColor.Green, current.Color);
    }

    /// <summary>
    /// Opened from the menu, the current marker is the level itself: 16 gives index (16 - 1) % 10 =
    /// 5. After a win it is the level just finished: at 20 that is 19, index 8. With four levels a
    /// stage, level 7 sits in 5 to 8, which holds no multiple of 10, so there is no boss and no
    /// screen.
    /// </summary>
    [Theory]
    [InlineData("{}", 20, false, 10, 8)]
    [InlineData("{}", 16, true, 10, 5)]
    [InlineData("""{"boss_levels_enabled": 0}""", 16, true, 0, -1)]
    [InlineData("""{"levels_on_stage": 4}""", 7, true, 0, -1)]
    public void The_progress_screen_shows_the_stage_only_when_boss_levels_are_on_and_the_stage_has_its_boss(
        string remote, int currentLevel, bool fromMain, int markers, int current)
    {
        using var w = new WinScope(remote);
        ScreenStandIns.Plan((level, _) => level % 10 == 0 ? LevelType.Boss : LevelType.Simple);
        Var.CurrentLevel = currentLevel;
        LevelProgressScreen.ShowProgress(fromMain);
        var screen = w.Ui.Manager.TryGetScreen(UIScreens.LevelProgress) as LevelProgressScreen;
        Assert.Equal(markers > 0, LevelProgressScreen.IsShowed);
        int built = screen?._progressParent?.ChildCount ?? 0;
        Assert.Equal(markers, built);
        if (markers > 0)
        {
            var points = Enumerable.Range(0, built).Select(i => screen!._progressParent!.GetChild(i).GameObject.GetComponent<MainMenuMapPoint>()!).ToList();
            Assert.Equal(LevelType.Boss, points[^1].PointType);
            Assert.All(points.Take(current), p => Assert.Equal(PointColor.Green, p.Color));
            Assert.Equal(PointColor.Gray, points[current].Color);
            LevelProgressScreen.HideProgress();
            Assert.False(LevelProgressScreen.IsShowed);
        }
    }

    private static void Send<T>(T e) where T : Chunkshot.Game.Core.Events.GameEvent =>
        Chunkshot.Game.Core.Events.GlobalEventDispatcher.Instance.Dispatch(e);

    private static Chunkshot.Game.Gameplay.Cameras.CameraAnimationListener.Event CameraEvent(int type) =>
        new() { Type = (Chunkshot.Game.Gameplay.Cameras.CameraAnimationListener.EventType)type };

    /// <summary>
    /// Each row carries its event as an Action, so it is dispatched only when the test calls it,
    /// after the screen is up.
    /// </summary>
    public static TheoryData<string, Action, bool> Covers => new()
    {
        { "the start animation shows the shield", () => Send(CameraEvent(0)), true },
        { "another camera animation event", () => Send(CameraEvent(7)), false },
        { "the booster screen shows", () => Send(new BoosterScreenShownEvent()), true },
        { "the bonus-level offer shows", () => Send(new BonusLevelOfferShownEvent()), true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void The_progress_screen_makes_way_when_play_starts_or_an_offer_covers_it(string moment, Action happen, bool closes)
    {
        using var w = new WinScope("{}");
        ScreenStandIns.Plan((level, _) => level % 10 == 0 ? LevelType.Boss : LevelType.Simple);
        // Level 4 belongs to the stage that ends with boss level 10, so the screen does open.
        Var.CurrentLevel = 4;
        LevelProgressScreen.ShowProgress(true);
        var screen = Assert.IsType<LevelProgressScreen>(w.Ui.Manager.TryGetScreen(UIScreens.LevelProgress));
        Assert.True(LevelProgressScreen.IsShowed);
        happen();
        Assert.True(closes != LevelProgressScreen.IsShowed, moment);
        Assert.Equal(closes, screen.IsClosing);
    }
}
