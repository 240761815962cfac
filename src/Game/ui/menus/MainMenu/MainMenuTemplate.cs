/*
 * Assembles the main menu's object tree and fills the fields of the MainMenu component with the
 * parts it controls. The parts hang under one full-size child of the root, while the components
 * that drive the menu sit on the root itself. Square buttons and the promotion card come from
 * MenuButtons, and the event banners from their own templates. Locks, icon variants and banner
 * visibility are settled later by MainMenu, so what is built here is only the starting state.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The main menu's template: the logo under the level bar, the big pumping PLAY, the customization row and the missions map.</summary>
public static class MainMenuTemplate
{
    public const string Path = "UI/Screens/MainMenu";
    /// <summary>
    /// Shared by the event banner and the announcement banner, so both start at the same height.
    /// </summary>
    private const float EventBannerTop = -340f;

    public static GameObject Build()
    {
        var root = UiKit.Root("MainMenu");
        ScreenAnimations.Attach(root, ScreenAnimations.Panel);
        var pop = UiKit.Fill(root.Transform, ScreenAnimations.Bone);
        var menu = root.AddComponent<MainMenu>();
        root.AddComponent<GunPicturesWarmUp>();

        menu._logo = Logo(pop.Transform);
        var play = UiKit.Button(pop.Transform, "StartButton", UiNeighbours.Text("play"), new Vector2(660f, 230f), UiPalette.Green, GameIcons.Play, 104f);
        UiKit.Place(play.Button, UiKit.Bottom, new Vector2(0f, 440f));
        // The pump runs on the button's inner Pop object, so the placed button itself is not what
        // the animator sits on.
        play.Pop.AddComponent<UiAnimator>().Controller = PlayPump;
        UiKit.Localise(play.Label, "play");
        menu._startButton = play.Button;

        var row = UiKit.Place(UiKit.Rect(pop.Transform, "CustomizeUi", new Vector2(900f, 280f)), UiKit.Bottom, new Vector2(0f, 120f));
        menu._customizeUi = row.GameObject;
        // Buttons 250 wide at steps of 290 leave gaps of 40, and the outer edges at 415 from the
        // centre stay inside the row's half width of 450.
        menu.garageButton = MenuButtons.Lockable(row.Transform, "GarageButton", "menu_garage", new Vector2(-290f, 0f));
        menu.lookButton = MenuButtons.Lockable(row.Transform, "LookButton", "menu_outfits", Vector2.Zero);
        menu.gunsButton = MenuButtons.Lockable(row.Transform, "GunsButton", "menu_guns", new Vector2(290f, 0f));
        menu._mapButton = MenuButtons.Lockable(pop.Transform, "MapButton", "menu_missions", Vector2.Zero, UiPalette.Orange);
        // Replaces the centred placement Lockable has just made, moving the button to the left
        // edge; the zero position passed above has no lasting effect.
        UiKit.Place(menu._mapButton, new Vector2(0f, 0.5f), new Vector2(40f, -60f));

        menu._vexaPromo = MenuButtons.Promo(pop.Transform);
        // The event banners take the logo's place, which they hide, under the shop button: the wallet's column
        // grows to four pills in an event, and the boss event's banner hangs below it.
        menu._eventBanner = Events.EventBannerTemplate.Build(pop.Transform, EventBannerTop);
        // The starter gets the same banner object as the menu, so both act on one instance.
        root.AddComponent<Events.EventMenuStarter>()._banner = menu._eventBanner;
        menu._announceBanner = Banner(pop.Transform, "AnnounceBanner", EventBannerTop);
        menu._bossEventBanner = Events.BossEventBannerTemplate.Build(pop.Transform, -580f);
        return root;
    }

    /// <summary>
    /// Fetched from the cache by key, so the key must stay unique to this controller.
    /// </summary>
    private static AnimatorController PlayPump => UiAnimatorCache.Shared("MainMenuTemplate.playPump", () => BuildPump());

    private static AnimatorController BuildPump()
    {
        var c = new AnimatorController("PlayPump");
        c.BaseLayer.AddState(UiControllers.Pump, UiClips.Pump(1.06f, 1.1f));
        return c;
    }

    /// <summary>
    /// Children are parented to the tilted rect, so the plate, sight and tagline all turn with it.
    /// The angle is three degrees in radians, about 0.052.
    /// </summary>
    private static GameObject Logo(Transform parent)
    {
        var logo = UiKit.Place(UiKit.Rect(parent, "Logo", new Vector2(940f, 340f)), UiKit.Top, new Vector2(0f, -380f));
        logo.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 3f * MathF.PI / 180f);
        var plate = UiKit.Panel(logo.Transform, "Plate", new Vector2(860f, 200f), UiPalette.Red, 50f);
        // UiKit.Panel returns an inner part, so it is the parent's rect that has to be placed.
        UiKit.Place(plate.Transform.Parent!.GetComponent<UiRect>()!, UiKit.Centre, new Vector2(0f, 40f));
        var title = UiKit.Label(plate.Transform, "Title", "CHUNK<color=#FFD23F>SHOT</color>", Vector2.Zero, 136f);
        title.Rect.Stretch(left: 40f);
        // Lets a title wider than the plate run past its edge instead of wrapping to a second
        // line.
        title.HorizontalOverflow = HorizontalWrapMode.Overflow;
        title.OutlineWidth = 11f;
        var sight = UiKit.Icon(logo.Transform, "Sight", GameIcons.Crosshair, 150f);
        UiKit.Place(sight, new Vector2(0f, 0.5f), new Vector2(-30f, 110f));
        var tag = UiKit.Localised(logo.Transform, "Tagline", "menu_tagline", new Vector2(760f, 66f), 44f, UiPalette.Gold);
        UiKit.Place(tag, UiKit.Centre, new Vector2(0f, -104f));
        UiKit.NoTaps(logo.GameObject);
        return logo.GameObject;
    }

    /// <summary>
    /// Returns the panel's outer object rather than the inner part, so that SetActive on it
    /// switches the whole banner. It starts hidden, and MainMenu.SetupEventBanners shows it when an
    /// announcement is needed.
    /// </summary>
    private static GameObject Banner(Transform parent, string name, float y)
    {
        var banner = UiKit.Panel(parent, name, new Vector2(360f, 200f), UiPalette.Purple, 36f);
        UiKit.Place(banner.Transform.Parent!.GameObject.GetComponent<UiRect>()!, UiKit.TopLeft, new Vector2(40f, y));
        banner.Transform.Parent!.GameObject.SetActive(false);
        return banner.Transform.Parent!.GameObject;
    }
}
