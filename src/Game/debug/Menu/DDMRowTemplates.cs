/*
 * Builds one template object for each kind of debug row. Each builder makes a strip through
 * DebugRowLook, adds the row's component to the strip's parent, stores the widgets in that
 * component's fields and returns the component's object. DDMContext.Add later copies a template
 * and looks for the component on the copy's root, so it has to sit on the returned object.
 * Captions left empty here belong to texts kept in fields, while fixed ones such as the save
 * caption are set at once.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>The row templates of the eleven control kinds, each a navy strip with its label and widgets wired to the kind's fields.</summary>
public static class DDMRowTemplates
{
    private const string SaveCaption = "save";

    /// <summary>
    /// The whole strip is one button, and the button's own text serves as the row's label, so no
    /// separate label is made.
    /// </summary>
    public static GameObject BuildSubmenu()
    {
        var row = DebugRowLook.Row("SubmenuRow");
        var c = Owner(row).AddComponent<DDMSubmenu>();
        c._button = DebugRowLook.Button(DebugRowLook.Slot(row, "Link", 0f, 1f).Transform, "", UiPalette.Purple, out var text);
        c._label = text;
        // The button helper may hand back no text, hence the test before aligning it.
        if (text != null) text.Alignment = TextAnchor.MiddleLeft;
        return c.GameObject;
    }

    /// <summary>
    /// Meant for text of unknown length, so it is the one template here that turns best fit off.
    /// </summary>
    public static GameObject BuildLabel()
    {
        var row = DebugRowLook.Row("LabelRow", 96f);
        row.Color = row.Color.WithAlpha(0.45f);
        var c = Owner(row).AddComponent<DDMLabel>();
        c._label = DebugRowLook.Label(row, "", 1f);
        c._label.Color = UiPalette.Gold;
        c._label.BestFit = false;
        c._label.FontSize = 32f;
        // Text taller than the 96-high strip runs on past it instead of being cut. The HUD page
        // depends on this, as it puts a line break after every chunk name in a single label.
        c._label.VerticalOverflow = VerticalWrapMode.Overflow;
        return c.GameObject;
    }

    public static GameObject BuildButton()
    {
        var row = DebugRowLook.Row("ButtonRow");
        var c = Owner(row).AddComponent<DDMButton>();
        c._button = DebugRowLook.Button(DebugRowLook.Slot(row, "Press", 0f, 1f).Transform, "", UiPalette.Blue, out var text);
        c._label = text;
        return c.GameObject;
    }

    public static GameObject BuildCheckbox()
    {
        var row = DebugRowLook.Row("CheckboxRow");
        var c = Owner(row).AddComponent<DDMCheckbox>();
        // Label widths and slot bounds are fractions of the row. The label ends at 0.76 and the
        // toggle starts at 0.78, so widening one means moving the other.
        c._label = DebugRowLook.Label(row, "", 0.76f);
        c._toggle = DebugRowLook.Toggle(DebugRowLook.Slot(row, "Value", 0.78f, 1f).Transform, "Toggle", "on");
        return c.GameObject;
    }

    /// <summary>
    /// Two toggles share the right side: the value from 0.6 to 0.8 and the save mark from 0.8 to 1.
    /// They go to separate fields because each reports to its own setter.
    /// </summary>
    public static GameObject BuildCheckboxSave()
    {
        var row = DebugRowLook.Row("CheckboxSaveRow");
        var c = Owner(row).AddComponent<DDMCheckboxSave>();
        c._label = DebugRowLook.Label(row, "", 0.6f);
        c._toggle = DebugRowLook.Toggle(DebugRowLook.Slot(row, "Value", 0.6f, 0.8f).Transform, "Toggle", "on");
        c._toggleSave = DebugRowLook.Toggle(DebugRowLook.Slot(row, "Save", 0.8f, 1f).Transform, "Save", SaveCaption);
        return c.GameObject;
    }

    public static GameObject BuildInput()
    {
        var row = DebugRowLook.Row("InputRow");
        var c = Owner(row).AddComponent<DDMInput>();
        // No width is given, so the label takes the helper's default, while the field starts at
        // 0.46.
        c._label = DebugRowLook.Label(row, "");
        c._input = DebugRowLook.Input(DebugRowLook.Slot(row, "Field", 0.46f, 1f).Transform, "type here");
        return c.GameObject;
    }

    public static GameObject BuildInputButton()
    {
        var row = DebugRowLook.Row("InputButtonRow");
        var c = Owner(row).AddComponent<DDMInputButton>();
        c._label = DebugRowLook.Label(row, "", 0.36f);
        c._input = DebugRowLook.Input(DebugRowLook.Slot(row, "Field", 0.36f, 0.74f).Transform, "type here");
        c._button = DebugRowLook.Button(DebugRowLook.Slot(row, "Press", 0.74f, 1f).Transform, "", UiPalette.Green, out var text);
        // This row has two texts, so the button's caption gets its own field beside the row label.
        c._buttonLabel = text;
        return c.GameObject;
    }

    public static GameObject BuildDropdown()
    {
        var row = DebugRowLook.Row("DropdownRow");
        var c = Owner(row).AddComponent<DDMDropdown>();
        c._label = DebugRowLook.Label(row, "", 0.4f);
        c._dropdown = DebugRowLook.Dropdown(DebugRowLook.Slot(row, "List", 0.4f, 1f).Transform);
        return c.GameObject;
    }

    /// <summary>
    /// The list takes 0.34 to 0.8 and the save mark the last fifth. The toggle field holds that
    /// mark, not a value as it does in the checkbox row.
    /// </summary>
    public static GameObject BuildDropdownSave()
    {
        var row = DebugRowLook.Row("DropdownSaveRow");
        var c = Owner(row).AddComponent<DDMDropdownSave>();
        c._label = DebugRowLook.Label(row, "", 0.34f);
        c._dropdown = DebugRowLook.Dropdown(DebugRowLook.Slot(row, "List", 0.34f, 0.8f).Transform);
        c._toggle = DebugRowLook.Toggle(DebugRowLook.Slot(row, "Save", 0.8f, 1f).Transform, "Save", SaveCaption);
        return c.GameObject;
    }

    public static GameObject BuildDropdownButton()
    {
        var row = DebugRowLook.Row("DropdownButtonRow");
        var c = Owner(row).AddComponent<DDMDropdownButton>();
        c._label = DebugRowLook.Label(row, "", 0.34f);
        c._dropdown = DebugRowLook.Dropdown(DebugRowLook.Slot(row, "List", 0.34f, 0.78f).Transform);
        // The caption is final and its text is discarded, since no field of the component keeps it
        // for later change.
        c._button = DebugRowLook.Button(DebugRowLook.Slot(row, "Refresh", 0.78f, 1f).Transform, "Update", UiPalette.Orange, out _);
        return c.GameObject;
    }

    /// <summary>
    /// The strip's height of 2 * RowHeight - 10 is split evenly, which gives each line RowHeight -
    /// 5.
    /// </summary>
    public static GameObject BuildDropdownSaveInput()
    {
        // Two lines: the label and the filter field above, the list and the save mark below.
        var row = DebugRowLook.Row("DropdownSaveInputRow", 2f * DebugRowLook.RowHeight - 10f);
        // The component's name orders its words differently from the builder and the row, and
        // DDMContext.Add must be asked for this exact type.
        var c = Owner(row).AddComponent<DDMDropdownInputSave>();
        // Vertical fractions count from the bottom, so 0.5 to 1 is the upper line.
        var top = Half(row, "Top", 0.5f, 1f);
        var bottom = Half(row, "Bottom", 0f, 0.5f);
        c._label = DebugRowLook.Label(top, "", 0.4f);
        c._input = DebugRowLook.Input(DebugRowLook.Slot(top, "Filter", 0.4f, 1f).Transform, "filter");
        c._dropdown = DebugRowLook.Dropdown(DebugRowLook.Slot(bottom, "List", 0f, 0.8f).Transform);
        c._toggle = DebugRowLook.Toggle(DebugRowLook.Slot(bottom, "Save", 0.8f, 1f).Transform, "Save", SaveCaption);
        return c.GameObject;
    }

    /// <summary>
    /// The strip is a child of the row's root object. A strip without a parent would throw here.
    /// </summary>
    private static GameObject Owner(Image row) => row.Transform.Parent!.GameObject;

    /// <summary>
    /// Makes an invisible band across the full width of the strip, between two fractions of its
    /// height. It is an Image because the label and slot helpers are given one to build on.
    /// </summary>
    private static Image Half(Image row, string name, float from, float to)
    {
        var half = UiBuilder.CreateImage(row.Transform, name, System.Numerics.Vector2.Zero, Engine.Rendering.Color.Clear);
        half.Rect.SetAnchors(new System.Numerics.Vector2(0f, from), new System.Numerics.Vector2(1f, to));
        // With both offsets at zero the band fills its anchors exactly: "Top" covers (0, 0.5) to
        // (1, 1) and follows the strip when that is resized.
        half.Rect.OffsetMin = System.Numerics.Vector2.Zero;
        half.Rect.OffsetMax = System.Numerics.Vector2.Zero;
        // A clear image could still catch taps, so the band is taken out of hit testing and only
        // the widgets on it respond.
        half.RaycastTarget = false;
        return half;
    }
}
