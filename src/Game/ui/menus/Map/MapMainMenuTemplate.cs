using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The short map view: a small card over the upper screen with the world and district titles and the district's city and road.</summary>
public static class MapMainMenuTemplate
{
    public const string Path = "UI/Screens/MapGpsScreen";
    private static readonly Vector2 CardSize = new(960f, 1400f);
    /// <summary>The card is the map popup's panel drawn smaller, so it leaves the level below in view.</summary>
    public const float CardScale = 0.55f;

    public static GameObject Build()
    {
        var root = UiKit.Root("MapGpsScreen");
        var screen = root.AddComponent<MapMainMenuScreen>();
        var view = UiKit.Place(UiKit.Rect(root.Transform, "View", CardSize), UiKit.Top, new Vector2(0f, -200f));
        view.Transform.LocalScale = new Vector3(CardScale);
        view.GameObject.AddComponent<CanvasGroup>();
        screen._view = view.GameObject;
        var panel = BuyBoosterScreenTemplate.OfferPanel(view.Transform, CardSize);
        var card = MapHomeTemplate.Card(panel, screen._blocks);
        (screen._worldText, screen._districtText, screen._city, screen._river, screen._pointParent) = (card.World, card.District, card.City, card.River, card.Points);
        screen._pathSize = MapHomeTemplate.PathSize;
        screen._pointPrefab = MapHomeTemplate.PointPrefab;
        UiKit.NoTaps(root);
        return root;
    }
}
