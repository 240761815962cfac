/*
 * Builds the debug menu's two frame objects in code. BuildMain makes the canvas that carries
 * DDMMain, and BuildPage makes a page whose widgets are handed to the fields of DDMPage. No click
 * handlers are attached here: DDMPage.Create supplies the title and actions, and DDMPage.Start
 * connects the buttons.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>The menu root (its own canvas over every screen) and the page: a title bar with back and close, and a scrolling column.</summary>
public static class DDMFrameTemplates
{
    /// <summary>Above the screens and their popups, below an open dropdown list.</summary>
    public const int SortOrder = 20000;

    public static GameObject BuildMain()
    {
        var canvas = UiBuilder.CreateCanvas("DebugMenu", SortOrder);
        // Takes every tap meant for the game under it.
        UiKit.Dim(canvas.Transform, new Color(0.02f, 0.03f, 0.07f, 0.72f));
        // The menu stays empty until DDMMain.Init is called, because CreatePage returns early
        // while it has no config.
        canvas.GameObject.AddComponent<DDMMain>();
        return canvas.GameObject;
    }

    public static GameObject BuildPage()
    {
        var root = UiKit.Root("Page");
        var page = root.AddComponent<DDMPage>();
        var panel = UiBuilder.CreateImage(root.Transform, "Panel", Vector2.Zero, DebugRowLook.PageColor, UiSprite.RoundedRect(40f));
        panel.Rect.Stretch(24f, 24f, 24f, 24f);

        var bar = UiBuilder.CreateImage(panel.Transform, "TitleBar", Vector2.Zero, UiPalette.Panel, UiSprite.RoundedRect(36f));
        bar.Rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        bar.Rect.Pivot = new Vector2(0.5f, 1f);
        // Measured from the panel's top edge: the bar runs from 12 to 170 below it, so it is 158
        // high, with 12 free on either side.
        bar.Rect.OffsetMin = new Vector2(12f, -170f);
        bar.Rect.OffsetMax = new Vector2(-12f, -12f);

        var back = UiKit.Button(bar.Transform, "BackButton", "BACK", new Vector2(230f, 120f), UiPalette.Blue, fontSize: 40f);
        UiKit.Place(back.Button, new Vector2(0f, 0.5f), new Vector2(20f, 4f));
        page._backButton = back.Button;
        var close = UiKit.RoundButton(bar.Transform, "CloseButton", Engine.UI.Icons.Cross, 120f, UiPalette.Red);
        UiKit.Place(close.Button, new Vector2(1f, 0.5f), new Vector2(-20f, 4f));
        page._closeButton = close.Button;
        var header = UiKit.Label(bar.Transform, "Header", "", Vector2.Zero, 56f, UiPalette.Gold);
        // The left 270 covers the back button's inset of 20 and width of 230 plus a gap of 20; the
        // right 160 covers 20 + 120 + 20 for the close button.
        header.Rect.Stretch(270f, 0f, 160f, 0f);
        header.BestFit = true;
        header.MaxSize = 56f;
        page._header = header;

        var list = UiBuilder.CreateScrollList(panel.Transform, "Rows", Vector2.Zero, 14f, new Color(0f, 0f, 0f, 0.22f));
        // The top inset of 184 leaves 14 below the title bar, which ends at 170; changing the
        // bar's height means changing this too.
        UiRect.Of(list.GameObject).Stretch(12f, 12f, 12f, 184f);
        // New rows are parented to the scrolling content rather than the list itself. Were this
        // field left null, DDMPage.ContentParent would fall back to the page's own transform.
        page._contentParent = list.Content!.Transform;
        return root;
    }
}
