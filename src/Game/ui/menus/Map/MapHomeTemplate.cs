using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>
/// The world map popup: a city panel (the world's ground, blocks, park and river) with the world and district
/// titles, the road's markers, the after-win banner and stamp, a tap-to-continue button and a close button.
/// </summary>
public static class MapHomeTemplate
{
    public const string Path = "UI/Screens/MapHomeScreen";
    private static readonly Vector2 PanelSize = new(960f, 1400f);

    public static GameObject Build()
    {
        var root = UiKit.Root("MapHomeScreen");
        ScreenAnimations.Attach(root, ScreenAnimations.Popup);
        UiKit.Dim(root.Transform);
        var panel = BuyBoosterScreenTemplate.OfferPanel(root.Transform, PanelSize);
        var screen = root.AddComponent<MapHomeScreen>();
        var card = Card(panel, screen._blocks);
        (screen._worldText, screen._districtText, screen._city, screen._river, screen._pointParent) = (card.World, card.District, card.City, card.River, card.Points);
        var city = card.City;
        screen._cityGroup = city.GameObject.AddComponent<CanvasGroup>();
        screen._pathSize = PathSize;
        screen._pointPrefab = PointPrefab;
        screen._completedState = CompletedStamp(city.Transform);
        screen._banner = Banner(root.Transform);
        screen._loading = Loading(panel);
        screen._confettiParticles = Confetti(root.Transform);
        var tap = UiKit.Button(root.Transform, "TapToContinue", "TAP TO CONTINUE", new Vector2(640f, 150f), UiPalette.Green);
        UiKit.Place(tap.Button, UiKit.Bottom, new Vector2(0f, 120f));
        tap.Button.GameObject.SetActive(false);
        screen._tapToContinueButton = tap.Button;
        var close = UiKit.RoundButton(panel, "CloseButton", Engine.UI.Icons.Cross, 120f, UiPalette.Red);
        UiKit.Place(close.Button, UiKit.TopRight, new Vector2(30f, 30f));
        screen._closeButton = close.Button;
        return root;
    }

    public static readonly Vector2 PathSize = new(760f, 960f);

    public static MainMenuMapPoint? PointPrefab => Templates.Get(MapPointTemplate.Path)?.GetComponent<MainMenuMapPoint>();

    /// <summary>The parts of a map card: the titles, the city with its ground, and the markers' parent.</summary>
    public readonly record struct MapCard(Text World, Text District, Image City, Image River, Transform Points);

    /// <summary>Builds a map card's titles and city on a panel; the city's blocks are added to <paramref name="blocks"/>.</summary>
    public static MapCard Card(Transform panel, List<Image> blocks)
    {
        var world = UiKit.Place(UiKit.Label(panel, "World", "WORLD 1", new Vector2(800f, 110f), 90f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -40f));
        var district = UiKit.Place(UiKit.Label(panel, "District", "DISTRICT 1", new Vector2(800f, 80f), 56f), UiKit.Top, new Vector2(0f, -150f));
        // The city travels sideways between districts: the panel's window keeps it from drawing over the world behind.
        var window = UiKit.Fill(panel, "CityWindow");
        window.GameObject.AddComponent<RectMask>();
        var city = UiBuilder.CreateImage(window.Transform, "City", new Vector2(860f, 1100f), UiPalette.Blue, UiSprite.RoundedRect(40f));
        UiKit.Place(city, UiKit.Bottom, new Vector2(0f, 50f));
        var river = AddGround(city.Transform, blocks);
        return new MapCard(world, district, city, river, UiKit.Fill(city.Transform, "Points").Transform);
    }

    /// <summary>City blocks, a park column and a river (returned): the screen paints them in its world's colours.</summary>
    public static Image AddGround(Transform city, List<Image> blocks)
    {
        var river = UiBuilder.CreateImage(city, "River", new Vector2(860f, 70f), UiPalette.Blue, UiSprite.RoundedRect(20f));
        river.RaycastTarget = false;
        UiKit.Place(river, UiKit.Centre, new Vector2(0f, 130f));
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 3; col++)
            {
                var block = UiBuilder.CreateImage(city, $"Block{row}{col}", new Vector2(220f, 200f), UiPalette.Panel, UiSprite.RoundedRect(30f));
                block.RaycastTarget = false;
                UiKit.Place(block, UiKit.Centre, new Vector2((col - 1) * 270f, (row - 1.5f) * 260f));
                blocks.Add(block);
            }
        return river;
    }

    private static GameObject CompletedStamp(Transform city)
    {
        var stamp = UiBuilder.CreateImage(city, "Completed", new Vector2(620f, 170f), UiPalette.Purple, UiSprite.RoundedRect(40f));
        stamp.RaycastTarget = false;
        UiKit.Place(stamp, UiKit.Centre, new Vector2(0f, -260f));
        var label = UiKit.Place(UiKit.Label(stamp.Transform, "Label", "COMPLETED", new Vector2(600f, 150f), 80f), UiKit.Centre, Vector2.Zero);
        label.RaycastTarget = false;
        stamp.GameObject.SetActive(false);
        return stamp.GameObject;
    }

    private static Text Banner(Transform root)
    {
        var plate = UiBuilder.CreateImage(root, "Banner", new Vector2(900f, 190f), UiPalette.Orange, UiSprite.RoundedRect(50f));
        plate.RaycastTarget = false;
        // Over the middle of the city, where the markers have gone while it shows.
        UiKit.Place(plate, UiKit.Centre, new Vector2(0f, 120f));
        var text = UiKit.Place(UiKit.Label(plate.Transform, "Text", "", new Vector2(860f, 160f), 84f), UiKit.Centre, Vector2.Zero);
        plate.GameObject.SetActive(false);
        return text;
    }

    /// <summary>The plate over the city while one world's map gives way to the next.</summary>
    private static GameObject Loading(Transform panel)
    {
        var plate = UiBuilder.CreateImage(panel, "Loading", new Vector2(560f, 150f), UiPalette.Panel, UiSprite.RoundedRect(40f));
        plate.RaycastTarget = false;
        UiKit.Place(plate, UiKit.Centre, new Vector2(0f, -60f));
        UiKit.Place(UiKit.Label(plate.Transform, "Label", "LOADING...", new Vector2(520f, 120f), 64f, UiPalette.Gold), UiKit.Centre, Vector2.Zero).RaycastTarget = false;
        plate.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }

    private static GameObject Confetti(Transform root)
    {
        var area = UiKit.Fill(root, "Confetti");
        area.GameObject.AddComponent<MapConfetti>();
        area.GameObject.SetActive(false);
        return area.GameObject;
    }
}
