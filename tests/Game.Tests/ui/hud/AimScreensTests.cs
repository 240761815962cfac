/*
 * Shows the aim cursor, the aim hint and the tutorial messages through a UiScope without loading a
 * level. Tests set the static state a screen reads, such as Var.CurrentLevel, before showing it,
 * then drive it by dispatched events, direct calls or host input. Positions are compared in units
 * of the root canvas, whose size Canvas looks up from the shown screen.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.UI.Hud;

/// <summary>The aim cursor, the aim hint and the tutorial message as the shipped mapping builds them, on their own.</summary>
public class AimScreensTests
{
    // Level, the cursor's start in fractions of the canvas.
    [Theory]
    [InlineData(1, 0.5f, 0.55f)]
    [InlineData(2, 0.5f, 0.5f)]
    public void The_aim_cursor_starts_at_the_configured_point_on_level_1_and_at_the_centre_elsewhere(int level, float x, float y)
    {
        using var s = new UiScope();
        // Set before Show, because the cursor picks its start point from the level when it opens.
        Var.CurrentLevel = level;
        // Pins the configured point that the level 1 row repeats, so a changed setting fails here
        // and not as an unexplained offset.
        Assert.Equal(new Vector2(0.5f, 0.55f), CombatNeighbours.ShootModeConfig().FirstLevelCursorPosition);

        var cursor = Assert.IsType<AimCursor>(s.Manager.Show(UIScreens.AimCursor, showInNotHide: true));

        var canvas = Canvas(cursor);
        // On a canvas of 1080 by 1920 the level 1 row would expect (540, 1056) and the level 2 row
        // (540, 960).
        AssertNear(new Vector2(canvas.X * x, canvas.Y * y), cursor._cursor!.AnchoredPosition);
    }

    [Fact]
    public void The_aim_cursor_follows_every_announced_move_and_hides_for_a_kill_camera_only()
    {
        using var s = new UiScope();
        var cursor = Assert.IsType<AimCursor>(s.Manager.Show(UIScreens.AimCursor, showInNotHide: true));
        var canvas = Canvas(cursor);
        var events = GlobalEventDispatcher.Instance;

        events.Dispatch(new AimCursorPositionChanged(new Vector3(Screen.Width * 0.25f, Screen.Height * 0.75f, 0f)));
        AssertNear(new Vector2(canvas.X * 0.25f, canvas.Y * 0.75f), cursor._cursor!.AnchoredPosition);

        events.Dispatch(new KillCameraAnimationStarted());
        // The kill camera turns off the cursor's object, not the screen.
        Assert.False(cursor._cursor.GameObject.ActiveSelf);
        // Announced while the cursor is hidden; it must already stand at this new point when the
        // kill camera ends, not at the old one.
        events.Dispatch(new AimCursorPositionChanged(new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0f)));
        events.Dispatch(new KillCameraAnimationFinished());
        Assert.True(cursor._cursor.GameObject.ActiveSelf);
        AssertNear(new Vector2(canvas.X * 0.5f, canvas.Y * 0.5f), cursor._cursor.AnchoredPosition);

        cursor.Close();
        s.RunUntilClosed(cursor);
        // Two more frames let the manager drop the closed screen before it is asked.
        s.Frames(2);
        Assert.False(s.Manager.IsScreenShown(UIScreens.AimCursor));
        // Gone, it no longer listens: the events reach no destroyed cursor.
        events.Dispatch(new KillCameraAnimationStarted());
        events.Dispatch(new AimCursorPositionChanged(Vector3.Zero));
    }

    [Fact]
    public void The_cursor_takes_no_taps_so_a_click_on_it_still_shoots()
    {
        using var s = new UiScope();
        var cursor = Assert.IsType<AimCursor>(s.Manager.Show(UIScreens.AimCursor, showInNotHide: true));
        var hint = Assert.IsType<TutorialAimCursor>(s.Manager.Show(UIScreens.TutorialAimCursor));
        var message = Assert.IsType<TutorialMessage>(s.Manager.Show(UIScreens.TutorialMessage));
        foreach (var screen in new BaseScreen[] { cursor, hint, message })
        {
            var graphics = new List<Chunkshot.Engine.UI.Graphic>();
            // The true includes inactive children, so a graphic that is hidden now but shown later
            // is checked as well.
            screen.GameObject.GetComponentsInChildren(graphics, true);
            // Without this the next check would pass on a screen that had no graphics.
            Assert.NotEmpty(graphics);
            Assert.All(graphics, g => Assert.False(g.RaycastTarget, $"{screen.GetType().Name}/{g.GameObject.Name} takes taps"));
        }
    }

    // With the HUD off (the bot's runs) the level shows the cursor but not the hint that teaches aiming.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_level_shows_the_aim_hint_only_with_the_hud_on(bool hud, bool hintShown)
    {
        using var s = new UiScope();
        // Set before the cursors are requested, because ShowAimCursors decides about the hint at
        // that moment.
        Chunkshot.Game.Config.GlobalSettings.HudEnabled = hud;

        new UiLevelScreens().ShowAimCursors();

        Assert.True(s.Manager.IsScreenShown(UIScreens.AimCursor));
        Assert.Equal(hintShown, s.Manager.IsScreenShown(UIScreens.TutorialAimCursor));
    }

    // Level, whether the hint waits for the first kill before its idle rule starts.
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_aim_hint_stands_until_the_first_kill_on_level_1_and_for_its_start_time_elsewhere(int level, bool waitsForKill)
    {
        using var s = new UiScope();
        Var.CurrentLevel = level;
        var hint = Assert.IsType<TutorialAimCursor>(s.Manager.Show(UIScreens.TutorialAimCursor));
        s.Frames(2);
        Assert.True(hint.HintVisible);

        // Half a second past the start time: elsewhere that is enough for the hint to become
        // dismissible, while on level 1 it must still wait for a kill.
        s.Seconds(hint._timeToShowAtStart + 0.5f);
        Assert.Equal(!waitsForKill, hint.CanBeDisabled);
        if (waitsForKill)
        {
            Assert.True(hint.HintVisible);
            // The idle timer must not have begun to run before the first kill.
            Assert.Equal(0f, hint.DelayToShowTimer);
            GlobalEventDispatcher.Instance.Dispatch(new EnemyDownEvent(new Chunkshot.Engine.Scene.GameObject("Enemy"), default, 1, Vector3.Zero));
            Assert.True(hint.CanBeDisabled);
            // The kill hides the hint during the dispatch itself, before a frame has passed.
            Assert.False(hint.HintVisible);
            // One frame lets the idle rule run, which brings the hint back and leaves both rows in
            // the same state.
            s.Frames(1);
        }
        // Untouched, the hint is due again at once after its start; a touch hides it for the idle delay.
        Assert.True(hint.HintVisible);
        hint.OnTouch(Vector3.Zero);
        s.Frames(1);
        Assert.False(hint.HintVisible);
        // Slightly longer than the idle delay, so that the timer has surely run out.
        s.Seconds(hint._delayTimeToShow + 0.2f);
        Assert.True(hint.HintVisible);
    }

    // Close on click, whether a release closes the message.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_release_closes_the_tutorial_message_only_when_it_closes_on_click_also_one_begun_before_it_opened(bool closeOnClick, bool closes)
    {
        using var s = new UiScope();
        // The time scale is static, so it is kept here and put back in the finally block even when
        // an assert fails.
        float scale = Time.TimeScale;
        Time.TimeScale = 0f;
        try
        {
            // The press begins before the message exists, so the later release ends a press whose
            // start the message did not see.
            s.Host.Input.Press(new Vector2(100f, 100f));
            s.Frames(1);
            var message = Assert.IsType<TutorialMessage>(Assert.IsAssignableFrom<ITutorialMessage>(new UiTutorialMessages().Open()));
            int closed = 0;
            ((ITutorialMessage)message).Closed += () => closed++;
            message.Init(new Vector3(0f, 1f, 5f), "Shoot the barrel", closeOnClick, TutorialMessageAlign.Center, false);
            s.Frames(2);
            // A button that is merely held must not close the message; two frames have passed
            // since Init.
            Assert.True(message.IsOpen);

            s.Host.Input.Release();
            s.Frames(2);
            // Waits only in the row that expects a close, since the other message stays open and
            // the wait would not be met.
            if (closes) s.RunUntilClosed(message);
            // Exactly one Closed event, so a caller that moves on from it does so once.
            Assert.Equal(closes ? 1 : 0, closed);
            Assert.Equal(!closes, message.IsOpen);
        }
        finally { Time.TimeScale = scale; }
    }

    // Align, the variant shown.
    [Theory]
    [InlineData(TutorialMessageAlign.Left, "Left")]
    [InlineData(TutorialMessageAlign.Center, "Center")]
    [InlineData(TutorialMessageAlign.Right, "Right")]
    [InlineData((TutorialMessageAlign)7, "")]
    public void The_tutorial_message_puts_its_text_in_every_variant_and_shows_the_aligned_one(TutorialMessageAlign align, string shown)
    {
        using var s = new UiScope();
        var message = Assert.IsType<TutorialMessage>(s.Manager.Show(UIScreens.TutorialMessage));
        message.Init(Vector3.Zero, "Aim at the enemy to shoot", false, align, false);
        foreach (var text in new[] { message._tutorialTextLeft, message._tutorialTextCenter, message._tutorialTextRight })
            Assert.Equal("Aim at the enemy to shoot", text!.Value);
        // The cast value 7 matches no variant, so its row expects an empty name: all three objects
        // stay off, though their texts were still filled in.
        Assert.Equal(shown == "Left", message._objectLeft!.ActiveSelf);
        Assert.Equal(shown == "Center", message._objectCenter!.ActiveSelf);
        Assert.Equal(shown == "Right", message._objectRight!.ActiveSelf);
        message.DisableAimTutorial();
        Assert.False(message._aimTutorial!.ActiveSelf);
    }

    [Fact]
    public void The_fake_tutorial_message_opens_and_closes_as_a_plain_screen()
    {
        using var s = new UiScope();
        var fake = Assert.IsType<FakeTutorialMessage>(s.Manager.Show(UIScreens.FakeTutorialMessage));
        int closed = 0;
        fake.Closed += () => closed++;
        fake.Close();
        s.RunUntilClosed(fake);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// The root canvas is used because a screen may sit below a nested canvas of another size.
    /// </summary>
    private static Vector2 Canvas(BaseScreen screen) => screen.GameObject.GetComponentInParent<Chunkshot.Engine.UI.Canvas>()!.RootCanvas.Rect.Size;

    /// <summary>
    /// Half a canvas unit of slack absorbs float rounding in the conversion from pixels.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"expected {expected}, got {actual}");
}
