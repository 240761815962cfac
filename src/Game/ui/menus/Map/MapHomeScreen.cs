using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The world map popup: the world and district of the current stage, the stage's markers along a winding road
/// (passed green, current yellow, ahead gray, the boss last) and a close button.
/// </summary>
public sealed class MapHomeScreen : PopupScreen
{
    public Button? _closeButton;
    public Text? _worldText, _districtText;
    public Transform? _pointParent;
    public MainMenuMapPoint? _pointPrefab;
    public Vector2 _pathSize = new(760f, 900f);
    private readonly List<MainMenuMapPoint> _points = new();

    public IReadOnlyList<MainMenuMapPoint> Points => _points;

    public override UIScreens GetScreenType() => UIScreens.MapHomeScreen;

    public override void Show()
    {
        base.Show();
        _closeButton?.OnClick.AddListener(Close);
        int perStage = Math.Max(1, RemoteConfigWrapper.LevelsOnStage);
        int current = Math.Max(1, Var.CurrentLevel);
        // The map starts at stage 2: before it, the player sees the first district ahead of him.
        int stage = Math.Max(2, MapStageMath.Stage(current, perStage));
        int offset = MapStageMath.Offset(stage);
        if (_worldText is not null) _worldText.Value = $"WORLD {offset / MapStageMath.StagesPerWorld + 1}";
        if (_districtText is not null) _districtText.Value = $"DISTRICT {MapStageMath.District(offset, MapStageMath.StagesPerWorld) + 1}";
        BuildPoints(MapStageMath.FirstLevel(stage, perStage), perStage, current);
    }

    public override void Close()
    {
        _closeButton?.OnClick.RemoveListener(Close);
        base.Close();
    }

    private void BuildPoints(int first, int count, int current)
    {
        foreach (var p in _points) GameObject.Destroy(p.GameObject);
        _points.Clear();
        if (_pointPrefab is null || _pointParent is null) return;
        for (int i = 0; i < count; i++)
        {
            int level = first + i;
            var point = GameObject.Instantiate(_pointPrefab.GameObject, _pointParent).GetComponent<MainMenuMapPoint>()!;
            var rect = UiRect.Of(point.GameObject);
            rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            rect.AnchoredPosition = MapRoadLayout.PointAt(i, count, _pathSize);
            point.Init(UiNeighbours.LevelTypeOf(level, false), level < current, level == current, true);
            _points.Add(point);
        }
    }
}
