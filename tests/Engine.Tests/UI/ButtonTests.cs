/*
 * Checks how a button shares touches with the game and turns them into clicks, tints and scale
 * changes. Rig puts one button on a test canvas next to a probe that logs the touches reaching the
 * game. The tests feed simulated input in window pixels and run frames, since input takes effect
 * only when a frame runs. They then compare the click count with the probe's log: a finger belongs
 * to the side it went down on.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Color = Chunkshot.Engine.Rendering.Color;
using EngineInput = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Engine.Tests.UI;

public class ButtonTests
{
    // A 400x200 button at the canvas centre covers (170..370, 430..530) on a 540x960 window.
    private static readonly Vector2 OnButton = new(300, 500);
    /// <summary>
    /// Its x is within the button's range, but y = 300 lies outside 430..530.
    /// </summary>
    private static readonly Vector2 BesideButton = new(300, 300);

    /// <summary>
    /// One button, a click counter and the game's probe; disposing it disposes the scene.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public readonly UiTestScene Ui = new();
        public readonly Button Button;
        public readonly GameTouchProbe Game;
        public int Clicks;

        public Rig()
        {
            Button = UiBuilder.CreateButton(Ui.Canvas.Transform, "Play", "PLAY", new Vector2(400, 200), Color.Green);
            Button.OnClick.AddListener(() => Clicks++);
            // An empty Seen list later means that the UI kept the finger to itself.
            Game = new GameObject("game").AddComponent<GameTouchProbe>();
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void A_tap_on_the_button_clicks_once_and_the_game_never_sees_the_finger()
    {
        using var rig = new Rig();
        rig.Ui.Test.Tap(OnButton);
        // The first frame only puts the finger down. The release shows on the second, so no click
        // can be counted here.
        rig.Ui.Test.RunFrames(1);
        Assert.True(EngineInput.IsPointerOverUi(0));
        Assert.Equal(0, rig.Clicks);
        rig.Ui.Test.RunFrames(1);
        Assert.Equal(TouchPhaseName.Ended, EngineInput.GetTouch(0).Phase.ToString());
        // The finger still counts as over the UI on the frame it lifts, so game code that reacts
        // to Ended can tell it is not its own.
        Assert.True(EngineInput.IsPointerOverUi(0));
        rig.Ui.Test.RunFrames(3);
        Assert.Equal(1, rig.Clicks);
        Assert.Empty(rig.Game.Seen);
    }

    [Fact]
    public void A_tap_beside_the_button_goes_to_the_game_and_clicks_nothing()
    {
        using var rig = new Rig();
        rig.Ui.Test.Tap(BesideButton);
        rig.Ui.Test.RunFrames(3);
        Assert.Equal(0, rig.Clicks);
        Assert.Equal(["0:Began", "0:Ended"], rig.Game.Seen);
        // A finger that went down on the game stays the game's when it slides over the button.
        rig.Ui.Test.Input.Press(BesideButton);
        // A frame runs after each input change so that press, move and release reach the game as
        // separate phases.
        rig.Ui.Test.RunFrames(1);
        rig.Ui.Test.Input.Move(OnButton);
        rig.Ui.Test.RunFrames(1);
        rig.Ui.Test.Input.Release();
        rig.Ui.Test.RunFrames(2);
        Assert.Equal(0, rig.Clicks);
        Assert.False(rig.Button.IsPressed);
        Assert.Equal(["0:Began", "0:Ended", "0:Began", "0:Moved", "0:Ended"], rig.Game.Seen);
    }

    [Fact]
    public void Releasing_off_the_button_cancels_the_click_and_coming_back_restores_it()
    {
        using var rig = new Rig();
        var input = rig.Ui.Test.Input;
        input.Press(OnButton);
        rig.Ui.Test.RunFrames(1);
        Assert.True(rig.Button.IsPressed);
        input.Move(BesideButton);
        rig.Ui.Test.RunFrames(1);
        // Sliding off already ends the pressed look, before the finger is lifted.
        Assert.False(rig.Button.IsPressed);
        input.Release();
        rig.Ui.Test.RunFrames(2);
        Assert.Equal(0, rig.Clicks);

        input.Press(OnButton);
        rig.Ui.Test.RunFrames(1);
        input.Move(BesideButton);
        rig.Ui.Test.RunFrames(1);
        // Not the spot first pressed, but x = 320 is still inside 170..370; being anywhere on the
        // button is enough.
        input.Move(OnButton + new Vector2(20, 0));
        rig.Ui.Test.RunFrames(1);
        Assert.True(rig.Button.IsPressed);
        input.Release();
        rig.Ui.Test.RunFrames(2);
        // The first round gave no click, so this one comes from the second.
        Assert.Equal(1, rig.Clicks);
        Assert.Empty(rig.Game.Seen);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_button_that_is_not_interactable_still_takes_the_tap_but_does_not_click(bool selfInteractable, bool groupInteractable)
    {
        using var rig = new Rig();
        rig.Button.Interactable = selfInteractable;
        // The group sits on the canvas, above the button, so its flag has to reach down the tree.
        // Either flag being false disables the button.
        rig.Ui.Canvas.GameObject.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        rig.Ui.Test.Tap(OnButton);
        // Leaves time for a squeeze to show if one had started, before the scale is checked.
        rig.Ui.Test.RunSeconds(0.2f);
        Assert.Equal(0, rig.Clicks);
        Assert.Empty(rig.Game.Seen);
        Assert.Equal(Vector3.One, rig.Button.Transform.LocalScale);
        Assert.Equal(SelectionState.Disabled, rig.Button.State);
        Assert.Equal(rig.Button.DisabledColor, rig.Button.TargetGraphic!.StateTint);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void Press_squeezes_and_release_eases_back_to_the_rest_scale_on_unscaled_time(float rest)
    {
        using var rig = new Rig();
        // Stops scaled time; the last assertion, TimeSinceStart still 0, shows that all the motion
        // ran on unscaled time.
        Time.TimeScale = 0f;
        var t = rig.Button.Transform;
        // With a rest scale of 1.5 the squeeze has to be relative to the button's own scale and
        // return to it, not to 1.
        t.LocalScale = new Vector3(rest);
        rig.Ui.Test.Input.Press(OnButton);
        rig.Ui.Test.RunSeconds(0.3f);
        Assert.Equal(rest * rig.Button.PressScale, t.LocalScale.X, 4);
        Assert.Equal(rig.Button.PressedColor, rig.Button.TargetGraphic!.StateTint);

        rig.Ui.Test.Input.Release();
        rig.Ui.Test.RunFrames(2);
        // Just after the release the scale is on its way back; the upper bound leaves room for an
        // overshoot of up to a tenth.
        Assert.InRange(t.LocalScale.X, rest * rig.Button.PressScale, rest * 1.1f);
        // The extra 0.05 s carries it past the end of the ease, so the scale can be compared
        // exactly.
        rig.Ui.Test.RunSeconds(rig.Button.ReleaseDuration + 0.05f);
        Assert.Equal(new Vector3(rest), t.LocalScale);
        Assert.Equal(Color.White, rig.Button.TargetGraphic!.StateTint);
        Assert.Equal(1, rig.Clicks);
        Assert.Equal(0f, Time.TimeSinceStart);
    }

    [Fact]
    public void A_copied_button_starts_without_the_originals_listeners()
    {
        using var rig = new Rig();
        var copy = GameObject.Instantiate(rig.Button.GameObject, rig.Ui.Canvas.Transform).GetComponent<Button>()!;
        Assert.Equal(0, copy.OnClick.ListenerCount);
        // Clicks the copy directly; a listener carried over would raise the first button's
        // counter.
        copy.Click();
        Assert.Equal(0, rig.Clicks);
        // The copy must point at its own Face image, or its tints would colour the first button.
        Assert.NotSame(rig.Button.TargetGraphic, copy.TargetGraphic);
        Assert.Same(copy.Transform.Find("Face")!.GameObject.GetComponent<Image>(), copy.TargetGraphic);
    }

    private static class TouchPhaseName
    {
        /// <summary>
        /// Must match the text that ToString gives for the phase.
        /// </summary>
        public const string Ended = "Ended";
    }
}
