using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// What the map views share: a stage's titles, its world's colours on the city's ground, and the stage's markers
/// along the winding road.
/// </summary>
public sealed class MapStageDrawing
{
    public Text? WorldText, DistrictText;
    public Image? City, River;
    public readonly List<Image> Blocks = new();
    public Transform? PointParent;
    public MainMenuMapPoint? PointPrefab;
    public Vector2 PathSize = new(760f, 900f);

    public static MapStageDrawing Of(Text? world, Text? district, Image? city, Image? river, IEnumerable<Image> blocks,
        Transform? pointParent, MainMenuMapPoint? pointPrefab, Vector2 pathSize)
    {
        var drawing = new MapStageDrawing
        {
            WorldText = world, DistrictText = district, City = city, River = river,
            PointParent = pointParent, PointPrefab = pointPrefab, PathSize = pathSize,
        };
        drawing.Blocks.AddRange(blocks);
        return drawing;
    }

    /// <summary>Titles and ground of a stage: its world's template and its district; the look drawn is returned.</summary>
    public MapWorldLook DrawStage(int stage)
    {
        int offset = MapStageMath.Offset(stage);
        if (WorldText is not null) WorldText.Value = UiNeighbours.Text("map_world_number", offset / MapStageMath.StagesPerWorld + 1);
        if (DistrictText is not null) DistrictText.Value = $"DISTRICT {MapStageMath.District(offset, MapStageMath.StagesPerWorld) + 1}";
        var look = MapWorldLooks.ForOffset(offset);
        Paint(look);
        return look;
    }

    private void Paint(MapWorldLook look)
    {
        if (City is not null) City.Color = look.Ground;
        if (River is not null)
        {
            River.GameObject.SetActive(look.RiverAcross);
            River.Color = Engine.Rendering.Color.Lerp(look.Ground, Engine.Rendering.Color.White, 0.3f);
        }
        for (int i = 0; i < Blocks.Count; i++)
            Blocks[i].Color = i % 3 == look.ParkColumn ? look.Park : look.Blocks;
    }

    /// <summary>Replaces <paramref name="points"/> by one stage's markers: before <paramref name="current"/> green, it yellow-pulsing, the rest gray.</summary>
    public void BuildPoints(List<MainMenuMapPoint> points, int first, int count, int current)
    {
        foreach (var p in points) GameObject.Destroy(p.GameObject);
        points.Clear();
        if (PointPrefab is null || PointParent is null) return;
        for (int i = 0; i < count; i++)
        {
            int level = first + i;
            var point = GameObject.Instantiate(PointPrefab.GameObject, PointParent).GetComponent<MainMenuMapPoint>()!;
            var rect = UiRect.Of(point.GameObject);
            rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            rect.AnchoredPosition = MapRoadLayout.PointAt(i, count, PathSize);
            point.Init(UiNeighbours.LevelTypeOf(level, false), level < current, level == current, true);
            points.Add(point);
        }
    }
}
