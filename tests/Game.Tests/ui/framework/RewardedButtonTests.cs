/*
 * Checks a button that offers a rewarded video: which look it shows, when a press asks for a video
 * and how the outcome comes back. Each test builds the handler by hand, and the scope plays the
 * advert service through its list of ready placements and its record of requested videos. Init
 * ties the handler to a placement, after which it polls for readiness, so time must run before its
 * look is checked. With nothing ready a press shows a floating text instead.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.Tests.UI.Framework;

public class RewardedButtonTests
{
    private const string Place = "ad_rewarded_skiplevel";
    private const string FlyTextPath = "Tests/FlyText";

    /// <summary>
    /// Wires the handler's fields itself and registers a small template for the no-ads text that a
    /// press shows when it finds no video.
    /// </summary>
    private static (SimpleRewardedButtonHandler Handler, Button Button, GameObject Ready, GameObject Loading) Build(UiScope s)
    {
        Templates.Register(FlyTextPath, () =>
        {
            var t = new GameObject("FlyText");
            UiRect.Of(t);
            UiBuilder.CreateText(t.Transform, "Label", "", new Vector2(400, 80));
            t.AddComponent<FlyText>();
            return t;
        });
        var button = UiBuilder.CreateButton(s.Manager.ScreensParent!, "Skip", "SKIP", new Vector2(400, 160), Chunkshot.Engine.Rendering.Color.Green);
        var handler = button.GameObject.AddComponent<SimpleRewardedButtonHandler>();
        handler._button = button;
        handler._watchAdObject = new GameObject("Ready");
        handler._watchAdLoadingObject = new GameObject("Loading");
        handler._adsNotAvailableText = Templates.Get(FlyTextPath);
        return (handler, button, handler._watchAdObject, handler._watchAdLoadingObject);
    }

    [Fact]
    public void A_handler_never_initialised_shows_the_loading_look_and_never_asks_for_a_video()
    {
        using var s = new UiScope();
        // The placement is ready, so only the missing Init can keep the video from being asked
        // for.
        s.ReadyPlacements.Add(Place);
        var (handler, button, ready, loading) = Build(s);
        s.Frames(2);
        button.Click();
        Assert.False(ready.ActiveSelf);
        Assert.True(loading.ActiveSelf);
        Assert.Empty(s.Videos);
        Assert.False(handler.IsReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_press_asks_for_one_video_however_often_the_button_was_initialised_and_reports_it_once(bool earned)
    {
        using var s = new UiScope();
        s.ReadyPlacements.Add(Place);
        var (handler, button, ready, _) = Build(s);
        var outcomes = new List<bool>();
        handler.VideoWatched += outcomes.Add;
        // Repeated calls must not stack click handlers, or one press would ask for three videos.
        handler.Init(Place);
        handler.Init(Place);
        handler.Init(Place);
        s.Frames(1);
        Assert.True(ready.ActiveSelf);

        button.Click();
        button.Click();
        Assert.Single(s.Videos);

        s.Videos[0].Closed(earned);
        // A second close report for the same video must not raise the event again.
        s.Videos[0].Closed(earned);
        Assert.Equal([earned], outcomes);

        // Once the video has closed a press counts again, so the block on the second click is not
        // permanent.
        button.Click();
        Assert.Equal(2, s.Videos.Count);
    }

    [Fact]
    public void With_no_video_ready_a_press_floats_the_no_ads_text_on_the_canvas_where_the_button_is()
    {
        using var s = new UiScope();
        var (handler, button, ready, loading) = Build(s);
        handler.Init(Place);
        s.Frames(1);
        Assert.False(ready.ActiveSelf);
        Assert.True(loading.ActiveSelf);

        button.Click();

        Assert.Empty(s.Videos);
        var canvas = s.Manager.GameObject.GetComponent<Canvas>()!;
        var text = canvas.GameObject.GetComponentInChildren<FlyText>()!;
        // The text hangs from the canvas rather than the button, so its position has to be matched
        // to the button's.
        Assert.Same(canvas.Transform, text.Transform.Parent);
        Assert.Equal(-400f, text.Transform.LocalPosition.Z);
        Assert.Equal(button.Transform.Position.X, text.Transform.Position.X, 1);
        Assert.Equal(Chunkshot.Game.UI.UiNeighbours.Text("noads"), text.GameObject.GetComponentInChildren<Text>()!.Value);
        s.Seconds(5f);
        Assert.True(text.IsDestroyed);
    }

    [Fact]
    public void Readiness_is_polled_on_real_time_so_it_updates_while_the_game_is_paused()
    {
        using var s = new UiScope();
        var (handler, _, ready, _) = Build(s);
        handler._updateFrequency = 0.25f;
        handler.Init(Place);
        Time.TimeScale = 0f;
        s.Frames(2);
        Assert.False(handler.IsReady);
        s.ReadyPlacements.Add(Place);
        // Game time stands still here, so only real time can carry the handler past its 0.25
        // second interval; 0.4 leaves room for one poll.
        s.Seconds(0.4f);
        Assert.True(handler.IsReady);
        Assert.True(ready.ActiveSelf);
        Time.TimeScale = 1f;
    }
}
