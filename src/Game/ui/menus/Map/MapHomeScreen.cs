using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The world map popup: the world and district of the current stage drawn in its world's colours, the stage's
/// markers along a winding road (passed green, current yellow, ahead gray, the boss last) and a close button.
/// After a win it can instead play the progress just made (<see cref="PlayAfterWin"/>).
/// </summary>
public sealed partial class MapHomeScreen : PopupScreen
{
    public Button? _closeButton, _tapToContinueButton;
    public Text? _worldText, _districtText, _banner;
    public Image? _city, _river;
    public readonly List<Image> _blocks = new();
    public GameObject? _completedState, _loading, _confettiParticles;
    public CanvasGroup? _cityGroup;
    public Transform? _pointParent;
    public MainMenuMapPoint? _pointPrefab;
    public Vector2 _pathSize = new(760f, 900f);
    private readonly List<MainMenuMapPoint> _points = new();
    private Vector2 _cityHome;
    private MapStageDrawing? _drawing;

    public IReadOnlyList<MainMenuMapPoint> Points => _points;

    /// <summary>The look of the world drawn now.</summary>
    public MapWorldLook? World { get; private set; }

    public override UIScreens GetScreenType() => UIScreens.MapHomeScreen;

    public override void Show()
    {
        base.Show();
        _closeButton?.OnClick.AddListener(Close);
        if (_city is not null) _cityHome = _city.Rect.AnchoredPosition;
        int perStage = PerStage;
        int current = Math.Max(1, Var.CurrentLevel);
        // The map starts at stage 2: before it, the player sees the first district ahead of him.
        int stage = Math.Max(2, MapStageMath.Stage(current, perStage));
        DrawStage(stage);
        BuildPoints(MapStageMath.FirstLevel(stage, perStage), perStage, current);
    }

    public override void Close()
    {
        _closeButton?.OnClick.RemoveListener(Close);
        _tapToContinueButton?.OnClick.RemoveListener(OnTapToContinue);
        Engine.Tweening.Tweens.Kill(this);
        base.Close();
    }

    private static int PerStage => Math.Max(1, RemoteConfigWrapper.LevelsOnStage);

    // Made on first use, once the template has set the fields it draws into.
    private MapStageDrawing Drawing => _drawing ??= MapStageDrawing.Of(_worldText, _districtText, _city, _river, _blocks, _pointParent, _pointPrefab, _pathSize);

    /// <summary>Titles and ground of a stage: its world's template and its district.</summary>
    private void DrawStage(int stage) => World = Drawing.DrawStage(stage);

    /// <summary>Markers of one stage: those before <paramref name="current"/> green, it yellow-pulsing, the rest gray.</summary>
    private void BuildPoints(int first, int count, int current) => Drawing.BuildPoints(_points, first, count, current);
}
