/*
 * Drives the promo widget on a small canvas built by hand, with and without a video player beside
 * it. Frames have to run between Show and the first look at the box, because the box stays hidden
 * until the video is prepared. Clicks are checked through the analytics rows that the scope reads
 * back from disk.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Tests.Publisher;

public class PromoWidgetTests
{
    /// <summary>
    /// The box is a child of the frame that carries the widget, so hiding the box leaves the
    /// widget's own object active. The player and the button are added only on request.
    /// </summary>
    private static VexaPromoPrefab Widget(bool withPlayer)
    {
        var canvas = UiBuilder.CreateCanvas();
        var frame = UiBuilder.CreateImage(canvas.Transform, "Promo", new Vector2(400, 400), Color.White);
        var widget = frame.GameObject.AddComponent<VexaPromoPrefab>();
        widget.box = UiBuilder.CreateRect(frame.Transform, "Box", new Vector2(400, 400)).GameObject;
        widget.titleText = UiBuilder.CreateText(widget.box.Transform, "Title", "", new Vector2(380, 60));
        widget.buttonText = UiBuilder.CreateText(widget.box.Transform, "Cta", "", new Vector2(380, 60));
        if (withPlayer)
        {
            frame.GameObject.AddComponent<PromoVideoPlayer>().Screen = frame;
            frame.GameObject.AddComponent<Button>().TargetGraphic = frame;
        }
        return widget;
    }

    [Fact]
    public void TheWidgetAppearsOnceItsVideoIsPreparedAndShowsTheNextGameEachTime()
    {
        using var scope = new PublisherScope();
        var widget = Widget(withPlayer: true);
        widget.Show();
        Assert.False(widget.box!.ActiveSelf);
        scope.Host.RunFrames(3);
        Assert.True(widget.box.ActiveSelf);
        string first = widget.titleText!.Value;
        Assert.NotEqual("", first);
        Assert.NotEqual("", widget.buttonText!.Value);

        widget.GetComponent<Button>()!.Click();
        // The row's extra value is the title that was showing, which ties the click to the game on
        // offer.
        Assert.Equal(first, Assert.Single(scope.RowsNamed("promo_click")).extra);

        widget.Hide();
        Assert.False(widget.box.ActiveSelf);
        Assert.False(widget.videoPlayer!.isPlaying);
        widget.Show();
        // The title has already moved on when Show returns, with no frame run in between.
        Assert.NotEqual(first, widget.titleText.Value);
    }

    [Fact]
    public void HidingAWidgetWithoutAPlayerOnlyHidesItsBox()
    {
        using var scope = new PublisherScope();
        var widget = Widget(withPlayer: false);
        widget.Hide();
        Assert.False(widget.box!.ActiveSelf);
        Assert.Null(widget.videoPlayer);
        Assert.Empty(scope.Log.Errors);
    }
}
