using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// Too few gears for a gun: the popup points to the live event where gears are earned, with a play button
/// while one runs and a countdown to the next one otherwise. In tutorial mode it only explains and closes.
/// </summary>
public sealed class NotEnoughGearsScreen : PopupScreen
{
    public Button? _closeButton, _playEventButton, _tutorialButton;
    public GameObject? _timerGO;
    public Text? _timerText;
    private bool _isTutorial;

    public bool IsTutorial => _isTutorial;

    public override UIScreens GetScreenType() => UIScreens.NotEnoughGears;

    public void SetTutorial()
    {
        _isTutorial = true;
        _tutorialButton?.GameObject.SetActive(true);
    }

    public override void Show()
    {
        base.Show();
        _closeButton?.OnClick.AddListener(OnCloseButtonClick);
        _tutorialButton?.OnClick.AddListener(OnCloseButtonClick);
        _playEventButton?.OnClick.AddListener(GoToEvent);
        _tutorialButton?.GameObject.SetActive(false);
        Var.NotEnoughGearsPopupShowsCount++;
        Report(LogAnalytics.NotEnoughGearsPopupActionType.Show);
        Refresh();
    }

    private static bool EventRunning => MainMenuNeighbours.IsRunningEvent();

    private static void Report(LogAnalytics.NotEnoughGearsPopupActionType type) =>
        LogAnalytics.LogNotEnoughGearsPopup(Var.NotEnoughGearsPopupShowsCount, EventRunning, type);

    protected override void Update() => Refresh();

    private void Refresh()
    {
        _playEventButton?.GameObject.SetActive(!_isTutorial && EventRunning);
        bool timer = !_isTutorial && !EventRunning;
        _timerGO?.SetActive(timer);
        if (timer && _timerText is not null) _timerText.Value = FormatCountdown(GearsEventClock.SecondsUntilNextEvent());
    }

    /// <summary>Hours (days counted in), minutes and seconds, two digits at least each: 26:03:04.</summary>
    public static string FormatCountdown(long seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return $"{(int)t.TotalHours:00}:{t.Minutes:00}:{t.Seconds:00}";
    }

    public void OnCloseButtonClick()
    {
        Report(LogAnalytics.NotEnoughGearsPopupActionType.Skip);
        Close();
    }

    public void GoToEvent()
    {
        Var.TrySetEventStartType("not_enough_gears_popup");
        Report(LogAnalytics.NotEnoughGearsPopupActionType.Play);
        SceneLoader.Load("City", 0.4f, null);
        DeInit();
    }

    public override void Close()
    {
        base.Close();
        DeInit();
    }

    private void DeInit()
    {
        _closeButton?.OnClick.RemoveAllListeners();
        _tutorialButton?.OnClick.RemoveAllListeners();
        _playEventButton?.OnClick.RemoveAllListeners();
    }
}
