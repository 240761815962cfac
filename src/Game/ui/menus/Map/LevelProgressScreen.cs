using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The levels of the current stage as a row of markers: passed ones green, the current one gray and
/// pulsing (or, after a win, turning green), the boss at the end. No flow opens it by itself.
/// </summary>
public sealed class LevelProgressScreen : BaseScreen
{
    public const string ForceIdle = "ForceIdle";

    private static LevelProgressState S => GameContext.Current.State<LevelProgressState>();

    public Transform? _progressParent;
    public MainMenuMapPoint? _progressPointPrefab;
    public GameObject? _lineObject;
    public UiAnimator? _animator;

    private bool _listening;

    /// <summary>Markers are on screen.</summary>
    public static bool IsShowed { get => S.IsShowed; private set => S.IsShowed = value; }

    public override UIScreens GetScreenType() => UIScreens.LevelProgress;

    public static void ShowProgress(bool fromMainScreen)
    {
        if (!RemoteConfigWrapper.BossLevelsEnabled) return;
        S.FromMainScreen = fromMainScreen;
        ScreenManager.Instance?.Show(UIScreens.LevelProgress);
    }

    public static void HideProgress() => ScreenManager.Instance?.TryGetScreen(UIScreens.LevelProgress)?.Close();

    public override void Show()
    {
        base.Show();
        if (_animator is not null) RegisterScreenAnimator(_animator);
        int perStage = Math.Max(1, RemoteConfigWrapper.LevelsOnStage);
        int n = Var.CurrentLevel;
        if (S.FromMainScreen) _animator?.SetTrigger(ForceIdle);
        else n -= 1;
        int index = Mod(n - 1, perStage);
        var types = new LevelType[perStage];
        for (int i = 0; i < perStage; i++) types[i] = UiNeighbours.LevelTypeOf(n - index + i, false);
        Listen();
        if (!types.Contains(LevelType.Boss))
        {
            _lineObject?.SetActive(false);
            return;
        }
        IsShowed = true;
        if (_progressPointPrefab is null || _progressParent is null) return;
        for (int i = 0; i < perStage; i++)
        {
            var point = GameObject.Instantiate(_progressPointPrefab.GameObject, _progressParent).GetComponent<MainMenuMapPoint>()!;
            point.Init(types[i], n - index + i < n, i == index, S.FromMainScreen);
        }
    }

    public override void Close()
    {
        IsShowed = false;
        Unlisten();
        base.Close();
    }

    protected override void OnDestroy()
    {
        // A scene unloading under the open screen destroys it without a close; the markers are gone too.
        if (IsShowed && !IsClosing) IsShowed = false;
        Unlisten();
        base.OnDestroy();
    }

    private static int Mod(int a, int m) => ((a % m) + m) % m;

    private void Listen()
    {
        if (_listening) return;
        _listening = true;
        GlobalEventDispatcher.Instance.AddListener<BoosterScreenShownEvent>(OnCovered);
        GlobalEventDispatcher.Instance.AddListener<BonusLevelOfferShownEvent>(OnCovered);
        GlobalEventDispatcher.Instance.AddListener<CameraAnimationListener.Event>(OnCameraAnimation);
    }

    private void Unlisten()
    {
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<BoosterScreenShownEvent>(OnCovered);
        GlobalEventDispatcher.Instance.RemoveListener<BonusLevelOfferShownEvent>(OnCovered);
        GlobalEventDispatcher.Instance.RemoveListener<CameraAnimationListener.Event>(OnCameraAnimation);
    }

    private void OnCovered(GameEvent e) => Close();

    // The level's start animation shows the shield: play begins, the stage's progress makes way.
    private void OnCameraAnimation(CameraAnimationListener.Event e)
    {
        if (e.Type == CameraAnimationListener.EventType.ShowShield) Close();
    }
}
