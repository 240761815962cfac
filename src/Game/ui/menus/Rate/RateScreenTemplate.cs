/*
 * Builds the rate screen's object tree and stores the controls in the public fields of
 * AndroidRateGameScreen, which attaches its listeners to them when it is enabled. Stars makes the
 * row and gives its controller the array of stars, and Star makes each one with its own button. A
 * tap then travels from the button through RateStar to the controller, which relights the row and
 * tells the screen.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The rate screen's template: a panel with the question, five stars in a row, the rate button and the late close cross.</summary>
public static class RateScreenTemplate
{
    public const string Path = "UI/Screens/AndroidRateGameScreen";
    public const int StarCount = 5;
    private static readonly Vector2 PanelSize = new(900f, 860f);
    private const float StarSize = 140f;

    public static GameObject Build()
    {
        var root = UiKit.Root("AndroidRateGameScreen");
        ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        UiKit.Dim(root.Transform);
        var pop = UiKit.Place(UiKit.Rect(root.Transform, ScreenAnimations.Bone, PanelSize), UiKit.Centre, Vector2.Zero);
        var face = UiKit.Panel(pop.Transform, "Panel", PanelSize, UiPalette.Panel);
        // Stretches the rect that holds the face, not the face itself. The face must have a parent
        // with a UiRect, or this line throws.
        face.Transform.Parent!.GetComponent<UiRect>()!.Stretch();
        var panel = face.Transform;
        var screen = root.AddComponent<AndroidRateGameScreen>();

        UiKit.Place(UiKit.Localised(panel, "Title", "rate_title", new Vector2(760f, 110f), 80f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -60f));
        UiKit.Place(UiKit.Localised(panel, "Text", "rate_text", new Vector2(760f, 80f), 44f), UiKit.Top, new Vector2(0f, -190f));
        screen._rateStars = Stars(panel);

        var rate = UiKit.Button(panel, "RateButton", UiNeighbours.Text("rate_button"), new Vector2(520f, 170f), UiPalette.Green, fontSize: 64f);
        UiKit.Place(rate.Button, UiKit.Bottom, new Vector2(0f, 80f));
        UiKit.Localise(rate.Label, "rate_button");
        screen._rateButton = rate.Button;

        var close = UiKit.RoundButton(panel, "CloseButton", Engine.UI.Icons.Cross, 120f, UiPalette.Red);
        // Positive offsets move the cross right and up from the corner, so it hangs over the
        // panel's edge.
        UiKit.Place(close.Button, UiKit.TopRight, new Vector2(30f, 30f));
        screen._closeButton = close.Button;
        return root;
    }

    private static RateStarsController Stars(Transform panel)
    {
        // The width allows one gap per star: 5 * (140 + 16) = 780, while five stars with four gaps
        // need 764. The centred layout shares out the spare 16.
        var row = UiKit.Place(UiKit.Rect(panel, "Stars", new Vector2(StarCount * (StarSize + 16f), StarSize)), UiKit.Top, new Vector2(0f, -320f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 16f;
        var controller = row.GameObject.AddComponent<RateStarsController>();
        var stars = new RateStar[StarCount];
        // Indexes start at 1, and the controller lights each star whose index is not above the
        // tapped one: a tap on index 3 lights 1, 2 and 3, so StarsOn becomes 3.
        for (int i = 0; i < StarCount; i++) stars[i] = Star(row.Transform, i + 1);
        controller._stars = stars;
        return controller;
    }

    private static RateStar Star(Transform parent, int index)
    {
        // The clear image spans the whole star and is the button's target graphic; what the player
        // sees are the two icons below, which SetState swaps.
        var hit = UiBuilder.CreateImage(parent, "Star" + index, new Vector2(StarSize), Color.Clear);
        var button = hit.GameObject.AddComponent<Button>();
        button.TargetGraphic = hit;
        var star = hit.GameObject.AddComponent<RateStar>();
        star._index = index;
        var off = UiKit.Icon(hit.Transform, "Off", Engine.UI.Icons.Star, StarSize);
        off.Color = new Color(0.35f, 0.4f, 0.55f, 1f);
        star._offImage = off.GameObject;
        star._onImage = UiKit.Icon(hit.Transform, "On", Engine.UI.Icons.Star, StarSize).GameObject;
        star._onImage.SetActive(false);
        return star;
    }
}
