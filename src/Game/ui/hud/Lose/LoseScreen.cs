using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The end of every lost level: the header of the defeat, the progress points as the bar showed them,
/// and after the header's drop-in one of three button layouts. Results leave as events for the mode
/// controller; only a live-event restart reloads a level here. Every layout has a way on.
/// </summary>
public sealed partial class LoseScreen : BaseScreen
{
    public GameObject? _normalState, _hostageState, _timeoutState, _bossState, _sharedState;
    public Button[] _restartButtons = [];
    public SimpleRewardedButtonHandler? _skipButton, _reviveButton;
    public Button? _toTheCityButton, _bossReturnButton;
    public GameObject? _stateWithSkip, _stateWithoutSkip, _stateBossRestart;
    public float _delayBetweenElements = 0.3f;
    public Transform? _progressParent;
    public ProgressPoint? _progressPointPrefab;
    public ConsumeHeader_Money? consumeHeaderMoney;
    public GameObject? _roundArrowIcon, _energyIcon;
    public Text? _energyCountText;
    public Transform? _energyParent;

    private GameOverInfo _gameOverInfo;
    private LevelProgress? _progress;
    private Tween? _currentTween;
    private List<string> _adsSlots = new();
    private BaseLoseScreenHeader? _header;

    public event Action? RestartButtonClicked, EventRestartButtonClicked, SkipButtonVideoSuccess, ToTheCityButtonClicked, BossReturnButtonClicked;

    /// <summary>The revive offer stays hidden, so this is never raised; the mode controllers listen all the same.</summary>
    public event Action<Meta.Boosters.BoosterType?>? ReviveButtonVideoSuccess;

    public override UIScreens GetScreenType() => UIScreens.GameOverScreen;

    public override bool ShouldHideVexakitBanner() => true;

    public GameOverInfo Info => _gameOverInfo;
    public LevelProgress? Progress => _progress;
    public BaseLoseScreenHeader? Header => _header;

    public override void Show()
    {
        base.Show();
        foreach (var o in new[] { _normalState, _hostageState, _sharedState, _reviveButton?.GameObject, _stateWithSkip, _stateWithoutSkip, _stateBossRestart })
            o?.SetActive(false);
        if (_progressParent is not null) _progress = new LevelProgress(_progressParent, _progressPointPrefab);
        consumeHeaderMoney?.Init();
        if (_reviveButton is not null) _reviveButton.VideoWatched += OnReviveVideoWatched;
        CloseOnBack = true;
        if (GetComponent<UiAnimator>() is { } animator) RegisterScreenAnimator(animator);
    }

    public void SetGameOverInfo(GameOverInfo info)
    {
        _gameOverInfo = info;
        if (info.LevelType == GameOverLevelType.Event && _energyParent is not null) AddUIComponent(UIComponents.Energy, _energyParent);
        foreach (var o in new[] { _hostageState, _normalState, _timeoutState, _bossState }) o?.SetActive(false);
        _sharedState?.SetActive(true);
        var chosen = HeaderFor(info.Reason, UiNeighbours.LevelTypeOf(Chunkshot.Game.Core.PlayerData.Var.CurrentLevel, true));
        if (chosen is not null)
        {
            chosen.SetActive(true);
            _header = chosen.GetComponent<BaseLoseScreenHeader>();
        }
        if (_header is not null)
        {
            _header.HeaderInFinished += ShowButtons;
            _header.Init(info.LevelType);
        }
        else ShowButtons();
        _progress?.Setup(info.ProgressPoints);
        _progress?.SetProgressNoAnimations(info.Progress);
    }

    /// <summary>
    /// Boss levels take the boss header whatever the reason, then time-out, hostage and the plain one. A
    /// reason with no header of its own (Boss outside a boss level) shows the plain one, so the buttons still come.
    /// </summary>
    public GameObject? HeaderFor(GameOverReason reason, LevelType currentType)
    {
        if (currentType is LevelType.BossMode or LevelType.DestroyBossMode) return _bossState;
        return reason switch
        {
            GameOverReason.TimeOut => _timeoutState,
            GameOverReason.HostageDown => _hostageState,
            _ => _normalState,
        };
    }

    public override void Close()
    {
        foreach (var b in _restartButtons) b.OnClick.RemoveAllListeners();
        _toTheCityButton?.OnClick.RemoveAllListeners();
        _bossReturnButton?.OnClick.RemoveAllListeners();
        _currentTween?.Kill();
        if (_skipButton is not null) _skipButton.VideoWatched -= OnSkipButtonVideoWatched;
        if (_header is not null) _header.HeaderInFinished -= ShowButtons;
        RestartButtonClicked = null;
        base.Close();
    }

    protected override void OnDestroy()
    {
        _currentTween?.Kill();
        base.OnDestroy();
    }
}
