/*
 * Builds one settings row: a label, and a clear image that carries the Button and the
 * SwitchButton, with two pills under it as the on and off looks. Row returns the SwitchButton,
 * which the settings template stores in the screen so that it can set the state and listen for
 * changes.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Builders;

/// <summary>One row of the settings panel: its name on the left, an on/off pill on the right (green ON, red OFF).</summary>
public static class SettingsSwitchTemplate
{
    public static readonly Vector2 RowSize = new(780f, 130f);
    private static readonly Vector2 PillSize = new(250f, 116f);

    /// <summary>
    /// The offset y counts from the parent's top edge and is negative downwards.
    /// </summary>
    public static SwitchButton Row(Transform parent, string name, string labelKey, float y)
    {
        var row = UiKit.Place(UiKit.Rect(parent, name, RowSize), UiKit.Top, new Vector2(0f, y));
        var label = UiKit.Localised(row.Transform, "Label", labelKey, new Vector2(500f, RowSize.Y), 60f);
        label.Alignment = TextAnchor.MiddleLeft;
        UiKit.Place(label, new Vector2(0f, 0.5f), Vector2.Zero);

        var root = UiBuilder.CreateImage(row.Transform, "Switch", PillSize, Color.Clear);
        UiKit.Place(root, new Vector2(1f, 0.5f), Vector2.Zero);
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = root;
        var toggle = root.GameObject.AddComponent<SwitchButton>();
        toggle._onState = Pill(root.Transform, "On", "settings_on", UiPalette.Green);
        toggle._offState = Pill(root.Transform, "Off", "settings_off", UiPalette.Red);
        // Leaves just the on pill showing until SettingsScreen.Awake sets the stored state.
        toggle._offState.SetActive(false);
        return toggle;
    }

    private static GameObject Pill(Transform parent, string name, string key, Color face)
    {
        var pill = UiKit.Fill(parent, name);
        // 116 * 0.45 = 52.2, a little under half the height (58), so the ends are almost half
        // circles.
        float radius = PillSize.Y * 0.45f;
        var edge = UiBuilder.CreateImage(pill.Transform, "Edge", Vector2.Zero, UiPalette.Edge(face), UiSprite.RoundedRect(radius));
        edge.Rect.Stretch();
        var top = UiBuilder.CreateImage(pill.Transform, "Face", Vector2.Zero, face, UiSprite.RoundedRect(radius));
        // The face stops 12 units above the bottom, where the edge image behind it shows as a lip.
        top.Rect.Stretch(bottom: 12f);
        UiKit.Localised(top.Transform, "Label", key, Vector2.Zero, 52f).Rect.Stretch();
        UiKit.NoTaps(pill.GameObject);
        return pill.GameObject;
    }
}
