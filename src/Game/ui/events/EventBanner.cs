/*
 * Shows the live event on the main menu, or counts down to the next one. Init does the choosing:
 * it refreshes the event state, stores in _running whether an event is on, and then shows the
 * current part, the next part or nothing. Update refreshes the countdown that _running selects and
 * never changes the mode, so Init has to run again when an event starts or ends. A tap on the
 * running banner goes through GoToEventScreen to the lobby scene.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Events;

/// <summary>
/// The main menu's live-event banner: while an event runs, its title, time left and a tap into the lobby (a hand
/// points at it until the lobby was first seen); otherwise the next event's countdown from the minimum level on.
/// </summary>
public sealed class EventBanner : Behaviour
{
    public Button? _buttonShow;
    public GameObject? _tutorialHand, _currentPart, _nextPart;
    public Text? _titleText, _timerText, _nextTimerText;

    /// <summary>
    /// Last value written to a timer label. Real values are clamped to zero or more, so -1 matches
    /// none of them and forces the next Update to write.
    /// </summary>
    private int _secondsLeftPrev = -1;
    private bool _running;

    public void Init()
    {
        // Clearing first lets Init run repeatedly without stacking GoToEventScreen on the button.
        // It also leaves the button without a listener when no event is running.
        _buttonShow?.OnClick.RemoveAllListeners();
        _currentPart?.SetActive(false);
        _nextPart?.SetActive(false);
        var manager = EventManager.Instance;
        manager.UpdateEventsState();
        var next = manager.GetNextEventData();
        _running = EventUtils.IsRunningEvent();
        _secondsLeftPrev = -1;
        if (_running)
        {
            GameObject.SetActive(true);
            _currentPart?.SetActive(true);
            _buttonShow?.OnClick.AddListener(GoToEventScreen);
            _tutorialHand?.SetActive(!Var.EventScreenShown);
            string key = EventUtils.GetEventTypeConfig()?.GetTitle(EventUtils.GetCurrentEventType()) ?? "";
            if (_titleText != null) _titleText.Value = key.Length > 0 ? UiNeighbours.Text(key) : "";
        }
        else if (next != null && Var.CurrentLevel >= RemoteConfigWrapper.EventMinLevel)
        {
            GameObject.SetActive(true);
            _nextPart?.SetActive(true);
        }
        else GameObject.SetActive(false);
        // Fills the chosen timer at once, so the template's placeholder time does not stay up
        // until the next frame.
        Update();
    }

    public void GoToEventScreen()
    {
        Var.TrySetEventStartType("banner");
        // A second tap during the fade finds no listener and cannot start another load. Init adds
        // the listener back.
        _buttonShow?.OnClick.RemoveAllListeners();
        UiNeighbours.LoadScene(LevelSceneLoader.CityScene, LevelSceneLoader.FadeTime);
    }

    protected override void Update()
    {
        var manager = EventManager.Instance;
        int seconds = _running ? manager.GetRunningEventSecondsLeftQuiet() : manager.GetSecondsUntilNextEvent();
        seconds = Math.Max(0, seconds);
        if (seconds == _secondsLeftPrev) return;
        _secondsLeftPrev = seconds;
        var text = _running ? _timerText : _nextTimerText;
        if (text != null) text.Value = EventClockText.Format(seconds);
    }
}
