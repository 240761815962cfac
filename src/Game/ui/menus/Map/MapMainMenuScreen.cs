using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The short map view: the current district with its markers coloured by the level reached, held for a
/// moment, then it fades away and closes itself. A popup opened over it closes it rather than hiding it.
/// </summary>
public sealed class MapMainMenuScreen : BaseScreen
{
    public const float HoldSeconds = 2.5f, DisappearSeconds = 0.35f;

    public Text? _worldText, _districtText;
    public Image? _city, _river;
    public readonly List<Image> _blocks = new();
    public Transform? _pointParent;
    public MainMenuMapPoint? _pointPrefab;
    public Vector2 _pathSize = new(560f, 420f);
    public GameObject? _view;
    private readonly List<MainMenuMapPoint> _points = new();
    private bool _finished;

    public IReadOnlyList<MainMenuMapPoint> Points => _points;

    /// <summary>Raised once the view has faded away, just before the screen closes.</summary>
    public event Action? Finished;

    public override UIScreens GetScreenType() => UIScreens.MapGpsScreen;

    public override void Show()
    {
        base.Show();
        _finished = false;
        InitMap();
    }

    /// <summary>Draws the current level's stage (from stage 2 on) and starts the hold and the fade.</summary>
    public void InitMap()
    {
        int perStage = Math.Max(1, RemoteConfigWrapper.LevelsOnStage);
        int current = Math.Max(1, Var.CurrentLevel);
        int stage = Math.Max(2, MapStageMath.Stage(current, perStage));
        var drawing = MapStageDrawing.Of(_worldText, _districtText, _city, _river, _blocks, _pointParent, _pointPrefab, _pathSize);
        drawing.DrawStage(stage);
        int first = MapStageMath.FirstLevel(stage, perStage);
        drawing.BuildPoints(_points, first, perStage, current);
        // Coloured by the level reached: passed green, the current one yellow, the rest gray.
        int index = current - first;
        if (index >= 0 && index < _points.Count) _points[index].SetupYellow();
        Tweens.Kill(this);
        var group = _view?.GetComponent<CanvasGroup>();
        var sequence = Tweens.Sequence().SetUpdate(true).SetTarget(this).AppendInterval(HoldSeconds);
        if (group is not null) sequence.Append(Tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, DisappearSeconds));
        if (_view is not null) sequence.Join(_view.Transform.TweenScale(0.8f, DisappearSeconds).SetEase(Ease.InSine));
        sequence.AppendCallback(OnMapFinished);
    }

    public override void Deactivate() => OnMapFinished();

    private void OnMapFinished()
    {
        if (_finished) return;
        _finished = true;
        Tweens.Kill(this);
        _view?.SetActive(false);
        Finished?.Invoke();
        Close();
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
