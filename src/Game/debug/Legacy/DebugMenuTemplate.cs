/*
 * Builds the debug menu's object tree in code and hands out copies of it. Template registers Build
 * under Path on first use, and Instantiate clones what the registry returns. Build lays out the
 * title bar, tab buttons and scroll lists, then has DebugMenuTabs fill the lists and store the
 * controls in the DebugMenu component. Binding and showing a single tab are left to that
 * component's Awake and Start.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Legacy;

/// <summary>
/// The tabbed debug menu's template: a title bar with the close cross, six tab buttons, and each tab a scrolling
/// column of rows (<see cref="DebugMenuTabs"/> says which row stands on which tab).
/// </summary>
public static class DebugMenuTemplate
{
    public const string Path = "Debug/LegacyMenu";
    /// <summary>
    /// The position in this list is the tab's index everywhere: in the button and content arrays,
    /// in DebugMenuTabs.Fill and in the stored last open tab.
    /// </summary>
    public static readonly string[] TabNames = ["HUD", "PERF", "LEVEL", "COVER", "SKINS", "SHOP"];
    private static readonly Color TabOff = UiPalette.Grey;
    private static readonly Color TabOn = UiPalette.Orange;

    public static GameObject? Template()
    {
        if (!Templates.Has(Path)) Templates.Register(Path, Build);
        return Templates.Get(Path);
    }

    /// <summary>
    /// Gives null when the registry has no template to return, so callers must check.
    /// </summary>
    public static GameObject? Instantiate() => Template() is { } t ? GameObject.Instantiate(t) : null;

    /// <summary>The shown tab's button lights up.</summary>
    public static void MarkTab(Button? button, bool selected)
    {
        // A missing button, or one without a target graphic, is passed over.
        if (button?.TargetGraphic is { } face) face.Color = selected ? TabOn : TabOff;
    }

    public static GameObject Build()
    {
        var canvas = UiBuilder.CreateCanvas("LegacyDebugMenu", DDMFrameTemplates.SortOrder);
        UiKit.Dim(canvas.Transform, new Color(0.02f, 0.03f, 0.07f, 0.72f));
        var menu = canvas.GameObject.AddComponent<DebugMenu>();
        var panel = UiBuilder.CreateImage(canvas.Transform, "Panel", Vector2.Zero, DebugRowLook.PageColor, UiSprite.RoundedRect(40f));
        panel.Rect.Stretch(24f, 24f, 24f, 24f);

        var bar = UiBuilder.CreateImage(panel.Transform, "TitleBar", Vector2.Zero, UiPalette.Panel, UiSprite.RoundedRect(36f));
        bar.Rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        bar.Rect.OffsetMin = new Vector2(12f, -150f);
        bar.Rect.OffsetMax = new Vector2(-12f, -12f);
        var title = UiKit.Label(bar.Transform, "Title", "DEBUG MENU", Vector2.Zero, 56f, UiPalette.Gold);
        // The inset of 160 keeps the title clear of the 110 wide close button.
        title.Rect.Stretch(30f, 0f, 160f, 0f);
        title.Alignment = TextAnchor.MiddleLeft;
        var close = UiKit.RoundButton(bar.Transform, "CloseButton", Engine.UI.Icons.Cross, 110f, UiPalette.Red);
        UiKit.Place(close.Button, new Vector2(1f, 0.5f), new Vector2(-20f, 4f));
        menu._closeButton = close.Button;

        var tabBar = UiBuilder.CreateRect(panel.Transform, "Tabs", Vector2.Zero);
        tabBar.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        tabBar.OffsetMin = new Vector2(12f, -290f);
        tabBar.OffsetMax = new Vector2(-12f, -160f);
        var grid = tabBar.GameObject.AddComponent<HorizontalLayoutGroup>();
        grid.Spacing = 10f;
        grid.ControlChildWidth = true;
        grid.ControlChildHeight = true;
        var buttons = new List<Button>();
        var contents = new List<GameObject>();
        // One button and one list per pass, so equal indexes belong together; Awake pairs them
        // that way.
        foreach (var name in TabNames)
        {
            var b = UiKit.Button(tabBar.Transform, "Tab" + name, name, new Vector2(160f, 120f), TabOff, fontSize: 34f);
            buttons.Add(b.Button);
            var list = UiBuilder.CreateScrollList(panel.Transform, "Tab" + name + "Rows", Vector2.Zero, 14f, new Color(0f, 0f, 0f, 0.22f));
            // The title bar ends 150 below the panel's top and the tab buttons span 160 to 290, so
            // the 300 inset starts the list 10 below them.
            UiRect.Of(list.GameObject).Stretch(12f, 12f, 12f, 300f);
            contents.Add(list.GameObject);
        }
        menu._tabButtons = [.. buttons];
        menu._tabContents = [.. contents];
        // Must follow the loop, because rows are parented to the content object inside each scroll
        // list.
        DebugMenuTabs.Fill(menu, contents.Select(c => c.GetComponent<ScrollRect>()!.Content!.Transform).ToArray());
        return canvas.GameObject;
    }
}
