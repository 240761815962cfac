/*
 * Builds the object trees of the two gears popups in code and hands the widgets to the screen
 * component on each root. No tap handler is attached here: GearsTutorialScreen and
 * NotEnoughGearsScreen add theirs in Show, through the public fields filled below. A field left
 * unset makes its button do nothing without an error, because the screens reach these fields
 * through null checks.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The gears screens' templates: the tutorial card and the not-enough-gears popup with its play button and countdown.</summary>
public static class GearsScreenTemplates
{
    public const string TutorialPath = "UI/Screens/GearsTutorialScreen";
    public const string NotEnoughPath = "UI/Screens/NotEnoughGears";
    /// <summary>
    /// Both popups use this size, and their offsets are tuned to it, so a change moves the
    /// bottom-anchored buttons relative to the top-anchored text in both.
    /// </summary>
    private static readonly Vector2 PanelSize = new(900f, 900f);

    public static GameObject BuildTutorial()
    {
        var root = UiKit.Root("GearsTutorialScreen");
        ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        UiKit.Dim(root.Transform);
        var panel = BuyBoosterScreenTemplate.OfferPanel(root.Transform, PanelSize);
        var screen = root.AddComponent<GearsTutorialScreen>();
        UiKit.Place(UiKit.Localised(panel, "Title", "gears_name", new Vector2(800f, 110f), 90f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -50f));
        UiKit.Place(UiKit.Icon(panel, "Gear", Engine.UI.Icons.Gear, 260f), UiKit.Top, new Vector2(0f, -175f));
        // Left empty because the text needs an argument: GearsTutorialScreen.Show fills it from
        // "gears_tutor_text" with "GEARS" put in.
        screen._descriptionText = UiKit.Place(UiKit.Label(panel, "Description", "", new Vector2(800f, 160f), 56f), UiKit.Top, new Vector2(0f, -465f));
        var ok = UiKit.Button(panel, "ContinueButton", UiNeighbours.Text("continue"), new Vector2(520f, 170f), UiPalette.Green, fontSize: 70f);
        UiKit.Place(ok.Button, UiKit.Bottom, new Vector2(0f, 60f));
        UiKit.Localise(ok.Label, "continue");
        screen._continueButton = ok.Button;
        return root;
    }

    /// <summary>
    /// The play button, the timer and the tutorial button share the bottom slot.
    /// NotEnoughGearsScreen.Refresh shows the play button while an event runs and the timer while
    /// none does; in tutorial mode it hides both, leaving the slot to the tutorial button.
    /// </summary>
    public static GameObject BuildNotEnough()
    {
        var root = UiKit.Root("NotEnoughGears");
        ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        UiKit.Dim(root.Transform);
        var panel = BuyBoosterScreenTemplate.OfferPanel(root.Transform, PanelSize);
        var screen = root.AddComponent<NotEnoughGearsScreen>();
        UiKit.Place(UiKit.Localised(panel, "Title", "gears_not_enough", new Vector2(760f, 110f), 70f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -70f));
        UiKit.Place(UiKit.Icon(panel, "Gear", Engine.UI.Icons.Gear, 230f), UiKit.Top, new Vector2(0f, -195f));
        UiKit.Place(UiKit.Localised(panel, "Text", "gears_in_events", new Vector2(800f, 120f), 48f), UiKit.Top, new Vector2(0f, -440f));

        var play = UiKit.Button(panel, "PlayEventButton", UiNeighbours.Text("gears_play_event"), new Vector2(560f, 170f), UiPalette.Green, GameIcons.Play, 64f);
        UiKit.Place(play.Button, UiKit.Bottom, new Vector2(0f, 60f));
        UiKit.Localise(play.Label, "gears_play_event");
        screen._playEventButton = play.Button;

        // The corner radius of 75 is half the height of 150, which rounds both ends fully.
        var timer = UiBuilder.CreateImage(panel, "Timer", new Vector2(560f, 150f), UiPalette.Pill, UiSprite.RoundedRect(75f));
        timer.RaycastTarget = false;
        UiKit.Place(timer, UiKit.Bottom, new Vector2(0f, 70f));
        UiKit.Place(UiKit.Icon(timer.Transform, "Clock", GameIcons.Clock, 100f), new Vector2(0f, 0.5f), new Vector2(30f, 0f));
        screen._timerText = UiKit.Label(timer.Transform, "Time", "00:00:00", Vector2.Zero, 70f, UiPalette.Gold);
        // The left inset keeps the time clear of the clock: its offset of 30 plus its width of 100
        // makes 130, so 140 leaves a gap of 10.
        screen._timerText.Rect.Stretch(left: 140f, right: 20f);
        screen._timerGO = timer.GameObject;

        var got = UiKit.Button(panel, "TutorialButton", UiNeighbours.Text("gears_got_it"), new Vector2(520f, 170f), UiPalette.Blue, fontSize: 70f);
        UiKit.Place(got.Button, UiKit.Bottom, new Vector2(0f, 60f));
        UiKit.Localise(got.Label, "gears_got_it");
        // NotEnoughGearsScreen.Show switches this button off again, so SetTutorial has to be
        // called after Show for it to appear.
        got.GameObject.SetActive(false);
        screen._tutorialButton = got.Button;

        // Shares its handler with the tutorial button, so either one reports Skip and closes the
        // popup.
        var close = UiKit.RoundButton(panel, "CloseButton", Engine.UI.Icons.Cross, 120f, UiPalette.Red);
        UiKit.Place(close.Button, UiKit.TopRight, new Vector2(30f, 30f));
        screen._closeButton = close.Button;
        return root;
    }
}
