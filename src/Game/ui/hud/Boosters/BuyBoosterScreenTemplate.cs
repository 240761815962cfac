/*
 * Builds the popup that BuyBoosterScreen drives and stores in its fields the parts it later fills
 * or switches. The three ways to take a booster share one spot on the panel, and the screen
 * decides which is active. OfferPanel is also used by the bonus-level offer, so a change to it
 * alters both popups.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The booster offer's template: a panel with the booster's name, its template's place, the two video buttons, the free button and the late decline.</summary>
public static class BuyBoosterScreenTemplate
{
    public const string Path = "UI/Screens/BuyBoosterScreen";
    private static readonly Vector2 PanelSize = new(920f, 1180f);

    public static GameObject Build()
    {
        var root = UiKit.Root("BuyBoosterScreen");
        ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        UiKit.Dim(root.Transform);
        var panel = OfferPanel(root.Transform, PanelSize);
        var screen = root.AddComponent<BuyBoosterScreen>();

        UiKit.Place(UiKit.Localised(panel, "Title", "booster_title", new Vector2(820f, 110f), 84f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -50f));
        screen.boosterName = UiKit.Place(UiKit.Label(panel, "BoosterName", "", new Vector2(820f, 90f), 64f), UiKit.Top, new Vector2(0f, -170f));
        // Left empty here: BuyBoosterScreen clears it and puts in the template of the booster on
        // offer each time.
        screen.boosterTemplateParent = UiKit.Place(UiKit.Rect(panel, "BoosterTemplate", new Vector2(520f, 480f)), UiKit.Top, new Vector2(0f, -290f)).Transform;

        var (ads, adsHandler) = UiKit.VideoButton(panel, "AdsButton", UiNeighbours.Text("booster_get"), new Vector2(640f, 190f), UiPalette.Green, 68f);
        // The plain, counted and free buttons all stand here at 640 by 190, so two active at once
        // would cover each other.
        UiKit.Place(ads.Button, UiKit.Bottom, new Vector2(0f, 150f));
        UiKit.Localise(ads.Label, "booster_get");
        screen.adsButton = adsHandler;

        // The "+3" is a placeholder that BuyBoosterScreen overwrites with the real count; being a
        // number, the label gets no localisation key.
        var (counted, countedHandler) = UiKit.VideoButton(panel, "AdsWithNumbersButton", "+3", new Vector2(640f, 190f), UiPalette.Green, 76f);
        UiKit.Place(counted.Button, UiKit.Bottom, new Vector2(0f, 150f));
        screen.adsWithNumbersButton = countedHandler;
        screen.adsCounterText = counted.Label;

        var free = UiKit.Button(panel, "GetFreeButton", UiNeighbours.Text("booster_free"), new Vector2(640f, 190f), UiPalette.Orange, fontSize: 72f);
        UiKit.Place(free.Button, UiKit.Bottom, new Vector2(0f, 150f));
        UiKit.Localise(free.Label, "booster_free");
        // Starts inactive, so it does not cover the video buttons unless the screen turns it on.
        free.GameObject.SetActive(false);
        screen._getFreeButton = free.Button;

        var (no, animator) = UiKit.NoThanksButton(root.Transform, "ContinueButton", new Vector2(460f, 120f));
        // Hangs on the root, so its 190 units count from the root's bottom edge.
        UiKit.Place(no.GetComponent<UiRect>()!, UiKit.Bottom, new Vector2(0f, 190f));
        screen.continueButton = no;
        screen._continueAnimator = animator;
        return root;
    }

    /// <summary>The popping dark panel of an offer, centred on the dimmed screen; returns its face.</summary>
    public static Transform OfferPanel(Transform root, Vector2 size)
    {
        // Raised 80 units above the centre, which leaves room for the decline: a panel 1180 tall
        // ends 510 units below the centre instead of 590.
        var pop = UiKit.Place(UiKit.Rect(root, ScreenAnimations.Bone, size), UiKit.Centre, new Vector2(0f, 80f));
        var face = UiKit.Panel(pop.Transform, "Panel", size, UiPalette.Panel);
        // The face lies inside a parent made by UiKit.Panel; that parent has to fill the popping
        // rectangle, and it must have a UiRect or this line throws.
        face.Transform.Parent!.GetComponent<UiRect>()!.Stretch();
        return face.Transform;
    }
}
