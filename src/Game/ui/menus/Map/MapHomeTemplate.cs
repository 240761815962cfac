using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The world map popup: a city-block panel with the world and district titles, the road's markers and a close button.</summary>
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
        screen._worldText = UiKit.Place(UiKit.Label(panel, "World", "WORLD 1", new Vector2(800f, 110f), 90f, UiPalette.Gold), UiKit.Top, new Vector2(0f, -40f));
        screen._districtText = UiKit.Place(UiKit.Label(panel, "District", "DISTRICT 1", new Vector2(800f, 80f), 56f), UiKit.Top, new Vector2(0f, -150f));
        var city = UiBuilder.CreateImage(panel, "City", new Vector2(860f, 1100f), UiPalette.Blue, UiSprite.RoundedRect(40f));
        UiKit.Place(city, UiKit.Bottom, new Vector2(0f, 50f));
        AddBlocks(city.Transform);
        screen._pointParent = UiKit.Fill(city.Transform, "Points").Transform;
        screen._pathSize = new Vector2(760f, 960f);
        screen._pointPrefab = Templates.Get(MapPointTemplate.Path)?.GetComponent<MainMenuMapPoint>();
        var close = UiKit.RoundButton(panel, "CloseButton", Engine.UI.Icons.Cross, 120f, UiPalette.Red);
        UiKit.Place(close.Button, UiKit.TopRight, new Vector2(30f, 30f));
        screen._closeButton = close.Button;
        return root;
    }

    /// <summary>City blocks behind the road, so the district reads as a map rather than a blank card.</summary>
    private static void AddBlocks(Transform city)
    {
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 3; col++)
            {
                var block = UiBuilder.CreateImage(city, $"Block{row}{col}", new Vector2(220f, 200f), UiPalette.Panel, UiSprite.RoundedRect(30f));
                block.RaycastTarget = false;
                UiKit.Place(block, UiKit.Centre, new Vector2((col - 1) * 270f, (row - 1.5f) * 260f));
            }
    }
}
