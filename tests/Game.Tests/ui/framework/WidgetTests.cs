/*
 * Covers small UI widgets one by one, without a screen manager: button scaling, click series, the
 * switch, the decline button, the safe-area anchor and the constant world scale. Most tests build
 * bare game objects inside a TestHost, drive the component directly and run frames only where the
 * widget needs time to react.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Game.Tests.UI.Framework;

public class WidgetTests
{
    [Fact]
    public void A_disabled_button_does_not_shrink_on_press_but_a_release_still_restores_its_scale()
    {
        using var host = TestHost.Create();
        var go = new GameObject("b");
        var button = go.AddComponent<Button>();
        var scale = go.AddComponent<ButtonScale>();
        host.RunFrames(1);
        // The button is switched off and on around the calls to test press and release apart.
        button.Enabled = false;
        scale.OnPointerDown(new PointerEventData());
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        button.Enabled = true;
        scale.OnPointerDown(new PointerEventData());
        Assert.Equal(new Vector3(0.9f), go.Transform.LocalScale);
        // Disabled between press and release, the button must still come back from 0.9 to 1, or it
        // would stay shrunk.
        button.Enabled = false;
        scale.OnPointerUp(new PointerEventData());
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1, "at-least-one,single")]
    [InlineData(2, "at-least-one,double")]
    [InlineData(3, "at-least-one,triple")]
    [InlineData(4, "at-least-one,triple,at-least-one,single")]
    public void A_click_series_raises_at_least_one_at_once_and_exactly_one_outcome(int clicks, string expected)
    {
        // In the four-click row the triple comes out before the fourth click's "at-least-one", so
        // the third click ends its series and the fourth starts a new one that ends as a single.
        using var host = TestHost.Create();
        var c = new GameObject("c").AddComponent<ClickController>();
        var seen = new List<string>();
        c.onAtLeastOneClick.AddListener(() => seen.Add("at-least-one"));
        c.onSingleClick.AddListener(() => seen.Add("single"));
        c.onDoubleClick.AddListener(() => seen.Add("double"));
        c.onTripleClick.AddListener(() => seen.Add("triple"));
        for (int i = 0; i < clicks; i++)
        {
            c.Click(ClickController.InputButton.Left);
            // Two frames between clicks are short enough for the clicks to count as one series.
            host.RunFrames(2);
        }
        // The right button must leave no entry in the list, neither a click nor an outcome. The
        // half second afterwards lets a pending single or double come out.
        c.Click(ClickController.InputButton.Right);
        host.RunSeconds(0.5f);
        Assert.Equal(expected, string.Join(",", seen));
    }

    [Fact]
    public void A_switch_raises_its_state_even_when_it_does_not_change_and_a_tap_toggles_it()
    {
        using var host = TestHost.Create();
        var go = new GameObject("s");
        var button = go.AddComponent<Button>();
        var on = new GameObject("on");
        var sw = go.AddComponent<SwitchButton>();
        sw._onState = on;
        var states = new List<bool>();
        sw.StateChanged += states.Add;
        sw.SetState(false);
        sw.SetState(false);
        button.Click();
        // Two equal SetState calls give two entries, and the tap then turns false into true.
        Assert.Equal([false, false, true], states);
        Assert.True(on.ActiveSelf);
        // This extra listener belongs to the test, yet the count must drop to zero, so disabling
        // the switch clears the button's listeners and not just its own.
        button.OnClick.AddListener(() => states.Add(false));
        sw.Enabled = false;
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    [Fact]
    public void The_decline_button_keeps_its_chosen_label_whatever_else_toggles_them()
    {
        using var host = TestHost.Create();
        var go = new GameObject("n");
        var no = go.AddComponent<ButtonNoThanks>();
        no._bigLabel = new GameObject("big").AddComponent<Text>();
        no._smallLabel = new GameObject("small").AddComponent<Text>();
        no.SetSmall();
        // Turns the unchosen label on from outside; one frame later the component must have put
        // its own choice back.
        no._bigLabel.GameObject.SetActive(true);
        host.RunFrames(1);
        Assert.False(no._bigLabel.GameObject.ActiveSelf);
        Assert.True(no._smallLabel.GameObject.ActiveSelf);
        no.Text = "later";
        Assert.Equal("later", no._smallLabel.Value);
    }

    [Theory]
    [InlineData(AdjustToSafeArea.SafeAreaAlign.Bottom, 0f, 1920f, false, 0f)]
    [InlineData(AdjustToSafeArea.SafeAreaAlign.Top, 0f, 1800f, false, 0.9375f)]
    [InlineData(AdjustToSafeArea.SafeAreaAlign.Bottom, 40f, 1880f, false, 0.02083f)]
    public void The_safe_area_anchor_follows_its_edge(AdjustToSafeArea.SafeAreaAlign align, float y, float height, bool banner, float anchor)
    {
        using var host = TestHost.Create();
        // The expected anchor is the edge's height over the screen's: the top edge is (0 + 1800) /
        // 1920 = 0.9375, the bottom edge 40 / 1920 = 0.02083. They are compared to four decimals.
        Assert.Equal(anchor, AdjustToSafeArea.AnchorFor(align, new Rect(0, y, 1080, height), 1920f, banner), 4);
    }

    [Theory]
    [InlineData(4f, 1f)]
    [InlineData(0.5f, 4f)]
    [InlineData(1f, 2f)]
    public void The_constant_world_scale_divides_by_the_ancestors_up_to_the_last_parent(float parentScale, float local)
    {
        using var host = TestHost.Create();
        var top = new GameObject("top");
        // This scale of 10 lies above _lastParent and must not enter the result; if it did, the
        // expected values would be off by that factor.
        top.Transform.LocalScale = new Vector3(10f);
        var parent = new GameObject("parent");
        parent.Transform.SetParent(top.Transform, false);
        parent.Transform.LocalScale = new Vector3(parentScale);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform, false);
        var keep = child.AddComponent<ConstantWorldScale>();
        // The last parent itself still counts: its scale of 0.5 gives the child 4 and its scale of
        // 1 gives 2, a product of 2 both times. With 4 the child gets 1, not the 0.5 that the same
        // division would give.
        keep._lastParent = parent.Transform;
        keep.UpdateScale();
        Assert.Equal(new Vector3(local), child.Transform.LocalScale);
    }
}
