/*
 * Types into a text input field through simulated taps, characters and keys, and checks its value,
 * focus, placeholder and events. Input is queued first and takes effect in the frames run
 * afterwards, so each check follows a RunFrames call.
 */
using System.Numerics;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class InputFieldTests
{
    [Fact]
    public void A_focused_field_takes_typed_characters_backspace_and_ends_on_enter()
    {
        using var ui = new UiTestScene();
        var field = UiBuilder.CreateInputField(ui.Canvas.Transform, "seed", "Seed", new(600, 100));
        field.ContentType = InputContentType.IntegerNumber;
        field.CharacterLimit = 4;
        var changes = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ended.Add);
        // Typed before the field has focus, so it must not reach the value.
        ui.Test.Input.Type("12");
        ui.Test.RunFrames(1);
        Assert.Equal("", field.Value);

        ui.Test.Tap(new Vector2(270, 480));
        ui.Test.RunFrames(2);
        Assert.True(field.IsFocused);
        ui.Test.Input.Type("-1a2.3456");
        ui.Test.RunFrames(1);
        // The integer filter drops "a" and ".", leaving "-123456"; the limit of 4 counts the minus
        // sign and cuts it to "-123".
        Assert.Equal("-123", field.Value);
        Assert.False(field.Placeholder!.GameObject.ActiveSelf);
        ui.Test.Input.PressKey(Key.Backspace);
        ui.Test.RunFrames(1);
        Assert.Equal("-12", field.Value);
        // During the edit only the start of the shown text is fixed; after Enter it must equal the
        // value exactly.
        Assert.StartsWith("-12", field.TextComponent!.Value);
        ui.Test.Input.PressKey(Key.Enter);
        ui.Test.RunFrames(1);
        Assert.False(field.IsFocused);
        Assert.Equal("-12", field.TextComponent.Value);
        // Characters typed within one frame arrive together.
        Assert.Equal(["-123", "-12"], changes);
        Assert.Equal(["-12"], ended);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_an_empty_value_shows_the_placeholder()
    {
        using var ui = new UiTestScene();
        var field = UiBuilder.CreateInputField(ui.Canvas.Transform, "name", "Name", new(600, 100));
        field.Value = "Bo";
        ui.Test.RunFrames(1);
        Assert.False(field.Placeholder!.GameObject.ActiveSelf);
        field.Focus();
        ui.Test.Input.PressKey(Key.Backspace);
        // Frames run between the two presses so that they count separately: "Bo" becomes "B", then
        // empty.
        ui.Test.RunFrames(2);
        ui.Test.Input.PressKey(Key.Backspace);
        ui.Test.RunFrames(1);
        Assert.True(field.Placeholder.GameObject.ActiveSelf);
        ui.Test.Tap(new Vector2(30, 30));
        ui.Test.RunFrames(1);
        Assert.False(field.IsFocused);
        // The edit has ended, so this character must be ignored.
        ui.Test.Input.Type("x");
        ui.Test.RunFrames(2);
        Assert.Equal("", field.Value);
    }
}
