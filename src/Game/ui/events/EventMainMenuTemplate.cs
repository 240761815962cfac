/*
 * Builds the lobby menu's object tree and connects it to an EventMainMenu component. Title and
 * timer hang from the top, the play button with its price stands near the bottom, and the two
 * round buttons take the lower corners. Layout and wiring happen here, while the click handlers
 * and the live texts are supplied by EventMainMenu once it is shown.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Events;

/// <summary>The lobby menu's template: the event's title and timer at the top, the big PLAY with its energy price, info and home buttons.</summary>
public static class EventMainMenuTemplate
{
    public const string Path = "UI/Screens/EventMainMenu";

    public static GameObject Build()
    {
        var root = UiKit.Root("EventMainMenu");
        ScreenAnimations.Attach(root, ScreenAnimations.Panel);
        var pop = UiKit.Fill(root.Transform, ScreenAnimations.Bone);
        var menu = root.AddComponent<EventMainMenu>();

        // Empty until EventMainMenu.Show writes the running event's title; with no running event
        // it stays blank.
        var title = UiKit.Label(pop.Transform, "EventTitle", "", new Vector2(900f, 130f), 104f, EventUiParts.Neon);
        title.OutlineWidth = 10f;
        UiKit.Place(title, UiKit.Top, new Vector2(0f, -420f));
        menu._timerDescriptionText = title;
        var (timer, timerText) = EventUiParts.Timer(pop.Transform, UiKit.Top, new Vector2(0f, -540f));
        menu._timerText = timerText;

        var play = UiKit.Button(pop.Transform, "PlayButton", UiNeighbours.Text("play"), new Vector2(600f, 220f), UiPalette.Green, GameIcons.Play, 96f);
        UiKit.Place(play.Button, UiKit.Bottom, new Vector2(0f, 330f));
        UiKit.Localise(play.Label, "play");
        menu._playButton = play.Button;
        // Parented to the play button's Pop node rather than to the screen, so the price follows
        // whatever moves or scales that node.
        var price = UiKit.Panel(play.Pop.Transform, "Price", new Vector2(210f, 96f), UiPalette.Pill, 48f);
        UiKit.Place(price.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Bottom, new Vector2(0f, -50f));
        UiKit.Place(UiKit.Icon(price.Transform, "EnergyIcon", Engine.UI.Icons.Energy, 70f), new Vector2(0f, 0.5f), new Vector2(50f, 0f));
        // The "5" is a placeholder that Show replaces with the configured energy cost.
        var cost = UiKit.Label(price.Transform, "EnergyText", "5", new Vector2(110f, 80f), 60f, UiPalette.Gold);
        UiKit.Place(cost, UiKit.Centre, new Vector2(40f, 0f));
        menu._energyText = cost;

        var back = UiKit.RoundButton(pop.Transform, "BackButton", GameIcons.Home, 150f, UiPalette.Orange);
        // Anchor (0, 0) is the lower left corner and (1, 0) the lower right. The x offsets 130 and
        // -130 mirror each other, which keeps both buttons equally far from their edges.
        UiKit.Place(back.Button, new Vector2(0f, 0f), new Vector2(130f, 120f));
        menu._backButton = back.Button;
        var info = UiKit.RoundButton(pop.Transform, "InfoButton", GameIcons.Crown, 150f, UiPalette.Purple);
        UiKit.Place(info.Button, new Vector2(1f, 0f), new Vector2(-130f, 120f));
        menu._infoButton = info.Button;
        // These two make way for the no-energy screen. EventMainMenu hides whichever are active
        // and brings the same ones back when that screen closes.
        menu._objectsToToggleOnNoEnergyScreen = [timer, title.GameObject];
        return root;
    }
}
