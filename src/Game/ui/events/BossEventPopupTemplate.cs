/*
 * Builds the boss popup's object tree and hands its parts to the BossEventPopup component on the
 * root. Header, progress and description start as empty texts because BossEventPopup.Init fills
 * them for the chosen mode. ProgressBar is public because the main menu's banner draws its own bar
 * with it, so a change there shows in both places.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Events;

/// <summary>The boss-event popup's template: the monster title, a skull over the progress bar, the wins left, the rules and FIGHT.</summary>
public static class BossEventPopupTemplate
{
    public const string Path = "UI/Screens/BossEventPopup";

    public static GameObject Build()
    {
        var (root, panel) = EventUiParts.Popup("BossEventPopup", new Vector2(920f, 1000f));
        var popup = root.AddComponent<BossEventPopup>();
        popup._headerText = EventUiParts.Title(panel, "", -70f, 88f);
        UiKit.Place(UiKit.Icon(panel, "Boss", GameIcons.Skull, 220f), UiKit.Top, new Vector2(0f, -300f));
        popup._progressMask = ProgressBar(panel, new Vector2(0f, -470f));
        popup._progressLabel = EventUiParts.Body(panel, "Progress", "", -560f, 90f, 48f);
        popup._descriptionLabel = EventUiParts.Body(panel, "Description", "", -660f, 140f, 40f);
        var fight = UiKit.Button(panel, "ContinueButton", "FIGHT!", new Vector2(560f, 170f), UiPalette.Red, fontSize: 76f);
        UiKit.Place(fight.Button, UiKit.Bottom, new Vector2(0f, 60f));
        popup._continueButton = fight.Button;
        popup._continueButtonText = fight.Label;
        popup._buttonClose = EventUiParts.Close(panel);
        return root;
    }

    /// <summary>A dark rounded bar with a red fill drawn by its fill amount.</summary>
    public static Image ProgressBar(Transform parent, Vector2 at, float width = 700f, float height = 70f)
    {
        // A radius of half the height gives fully round ends: 35 for the default height of 70.
        var back = UiKit.Panel(parent, "ProgressBar", new Vector2(width, height), UiPalette.PanelEdge, height / 2f);
        UiKit.Place(back.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Top, at);
        // The fill is 16 smaller each way, which leaves a dark rim of 8 when centred: 684 by 54
        // inside 700 by 70.
        var fill = UiBuilder.CreateImage(back.Transform, "ProgressMask", new Vector2(width - 16f, height - 16f), UiPalette.Red);
        // Filled mode makes FillAmount control how much is drawn, so progress changes need no
        // resizing.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        UiKit.Place(fill, UiKit.Centre, Vector2.Zero);
        // Returns the fill rather than the back, since callers set FillAmount and colour on it.
        return fill;
    }
}
