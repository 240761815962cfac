/*
 * Builds one labelled row at a time under a tab and hands back the control in it, so that the
 * caller can keep it in a menu field. The public makers get a row from Row, cut a slot out of its
 * width with DebugRowLook and put the control there; Label styles a row of its own. Widths are
 * fractions of the row.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Legacy;

/// <summary>Row makers of the tabbed menu's template, in the look of the dynamic menu's rows.</summary>
public static class DebugMenuRows
{
    public static Toggle Toggle(Transform tab, string label)
    {
        var row = Row(tab, label, 0.76f);
        return DebugRowLook.Toggle(DebugRowLook.Slot(row, "Value", 0.78f, 1f).Transform, "Toggle", "on");
    }

    public static InputField Input(Transform tab, string label, InputContentType type)
    {
        var row = Row(tab, label, 0.46f);
        var field = DebugRowLook.Input(DebugRowLook.Slot(row, "Field", 0.46f, 1f).Transform, "type here");
        field.ContentType = type;
        return field;
    }

    public static Dropdown Dropdown(Transform tab, string label) =>
        DebugRowLook.Dropdown(DebugRowLook.Slot(Row(tab, label, 0.4f), "List", 0.4f, 1f).Transform);

    /// <summary>
    /// The three parts share the row: label up to 0.34, list from there to 0.8, save toggle in the
    /// last fifth.
    /// </summary>
    public static Dropdown DropdownSave(Transform tab, string label, out Toggle save)
    {
        var row = Row(tab, label, 0.34f);
        save = DebugRowLook.Toggle(DebugRowLook.Slot(row, "Save", 0.8f, 1f).Transform, "Save", "save");
        return DebugRowLook.Dropdown(DebugRowLook.Slot(row, "List", 0.34f, 0.8f).Transform);
    }

    /// <summary>
    /// A plain toggle row, for a value whose own row has no save slot.
    /// </summary>
    public static Toggle SaveMark(Transform tab, string label) => Toggle(tab, label);

    public static Button Button(Transform tab, string label) =>
        DebugRowLook.Button(DebugRowLook.Slot(Row(tab, "", 0f), "Press", 0f, 1f).Transform, label, UiPalette.Blue, out _);

    public static Text Label(Transform tab, string text)
    {
        var row = DebugRowLook.Row("LabelRow", 96f);
        row.Transform.Parent!.SetParent(tab, false);
        row.Color = row.Color.WithAlpha(0.45f);
        var label = DebugRowLook.Label(row, text, 1f);
        label.Color = UiPalette.Gold;
        // Best fit is turned off so that the fixed font size holds.
        label.BestFit = false;
        label.FontSize = 32f;
        return label;
    }

    private static Engine.UI.Image Row(Transform tab, string label, float share)
    {
        var row = DebugRowLook.Row("Row");
        // The row image sits inside a holder, and it is the holder that goes under the tab.
        row.Transform.Parent!.SetParent(tab, false);
        if (label.Length > 0) DebugRowLook.Label(row, label, share);
        return row;
    }
}
