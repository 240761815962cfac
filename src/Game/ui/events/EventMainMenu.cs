/*
 * Runs the lobby menu, from which the player starts an event level or returns to the regular
 * levels. Show fills in the price and title and connects the buttons; AfterShown and Activate then
 * check for an event that has run out and start listening for that moment, and Deactivate and
 * OnDestroy stop listening. Play either opens the no-energy screen, which hides parts of the lobby
 * until it closes, or takes the payment and loads the level. Both ways out share the _leaving
 * flag, so the first one taken blocks the other.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;
using EventPopupState = Chunkshot.Game.Level.EventPopupState;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Events;

/// <summary>
/// The lobby's menu: the event's title and time left, the play button with its energy price, info, and the way back
/// to the regular levels. Without enough energy play opens the energy screen; a time-over shows the popup and ends the event.
/// </summary>
public sealed class EventMainMenu : BaseScreen
{
    public Button? _backButton, _playButton, _infoButton;
    public Text? _energyText, _timerText, _timerDescriptionText;
    public Engine.Scene.GameObject[] _objectsToToggleOnNoEnergyScreen = [];

    /// <summary>
    /// Holds just the objects OpenNoEnergy switched off itself. One that was already inactive is
    /// not recorded, so closing the energy screen does not turn it on.
    /// </summary>
    private readonly List<Engine.Scene.GameObject> _hidden = new();
    private bool _listening;
    /// <summary>
    /// Set by the first exit and not reset in this class, so a new visit needs a new menu instance.
    /// </summary>
    private bool _leaving;

    public override UIScreens GetScreenType() => UIScreens.EventMain;

    /// <summary>A play tap has been taken: the event level is loading.</summary>
    public bool Leaving => _leaving;

    public override void Show()
    {
        base.Show();
        if (_energyText != null) _energyText.Value = RemoteConfigWrapper.EventLevelEnergyCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _backButton?.OnClick.AddListener(GoToGameplayScene);
        _infoButton?.OnClick.AddListener(ShowInfoScreen);
        _playButton?.OnClick.AddListener(OnPlayClick);
        if (_timerDescriptionText != null && EventUtils.IsRunningEvent())
        {
            // An event type without a title gives an empty key, which blanks the label and skips
            // the text lookup.
            string key = EventUtils.GetEventTypeConfig()?.GetTitle(EventUtils.GetCurrentEventType()) ?? "";
            _timerDescriptionText.Value = key.Length > 0 ? UiNeighbours.Text(key) : "";
        }
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // The check comes before listening because an event may have begun waiting to finish
        // before this menu was ready, and no new notification would arrive for it.
        CheckTimeOver();
        Listen(true);
    }

    public override void Activate()
    {
        base.Activate();
        CheckTimeOver();
        Listen(true);
    }

    public override void Deactivate()
    {
        Listen(false);
        base.Deactivate();
    }

    protected override void OnDestroy()
    {
        Listen(false);
        base.OnDestroy();
    }

    protected override void Update()
    {
        base.Update();
        if (_timerText != null) _timerText.Value = EventClockText.RunningLeft();
    }

    private void Listen(bool on)
    {
        // AfterShown and Activate can both ask for listening. Ignoring a repeated request keeps
        // one registration at most, so a single removal is enough.
        if (on == _listening) return;
        _listening = on;
        if (on) GlobalEventDispatcher.Instance.AddListener<EventWaitsToFinishEvent>(OnWaitsToFinish);
        else GlobalEventDispatcher.Instance.RemoveListener<EventWaitsToFinishEvent>(OnWaitsToFinish);
    }

    private void OnWaitsToFinish(EventWaitsToFinishEvent _) => CheckTimeOver();

    private void CheckTimeOver()
    {
        if (!EventManager.Instance.DoesEventWaitToFinish()) return;
        // The popup is set up before the event is finished, because its Init reads the event's
        // title and rewards. Closing the popup leads home. The event is finished even if no popup
        // could be shown.
        if (ScreenManager.Instance?.Show(UIScreens.EventPopup) is EventPopup popup)
        {
            popup.Init(EventPopupState.TimeOver);
            popup.onClose += _ => GoToGameplayScene();
        }
        EventManager.Instance.FinishWaitingEvent();
    }

    public void GoToGameplayScene()
    {
        if (_leaving) return;
        _leaving = true;
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
    }

    public void ShowInfoScreen()
    {
        if (ScreenManager.Instance?.Show(UIScreens.EventPopup) is EventPopup popup) popup.Init(EventPopupState.InfoShow);
    }

    public void OnPlayClick()
    {
        if (_leaving) return;
        int cost = RemoteConfigWrapper.EventLevelEnergyCost;
        // Exactly enough energy is accepted: with a cost of 5, a player holding 5 starts the level
        // and one holding 4 gets the no-energy screen.
        if (EnergyAgent.GetRealEnergyCount() < cost)
        {
            OpenNoEnergy();
            return;
        }
        // The flag and the unsubscription come before the payment, so a repeated tap cannot pay
        // twice and a finish notification cannot open the time-over popup over the load.
        _leaving = true;
        Listen(false);
        AudioManager.Play(Sounds.EnergyFlightAndCounter);
        EventLevelRestart.PayToStart();
        UiNeighbours.LoadScene(EventLevelRestart.Scene, LevelSceneLoader.FadeTime);
    }

    private void OpenNoEnergy()
    {
        _hidden.Clear();
        foreach (var go in _objectsToToggleOnNoEnergyScreen)
            if (go.ActiveSelf)
            {
                go.SetActive(false);
                _hidden.Add(go);
            }
        ScreenManager.Instance?.TryGetScreen(UIScreens.EventProgress)?.Close();
        (ScreenManager.Instance?.TryGetScreen(UIScreens.LevelBar) as LevelBar)?.SetSettingsButtonActive(false);
        // Time-over notifications are ignored while the energy screen is up; OnNoEnergyClosed
        // starts listening again.
        Listen(false);
        var screen = ScreenManager.Instance?.Show(UIScreens.EventNoEnergy);
        if (screen != null) screen.onClose += _ => OnNoEnergyClosed();
    }

    private void OnNoEnergyClosed()
    {
        foreach (var go in _hidden) go.SetActive(true);
        _hidden.Clear();
        // The close callback can arrive after this menu is destroyed or while a level is loading.
        // The hidden objects are restored in any case, but the lobby's other screens and the
        // listener come back only if the menu is still in use.
        if (!GameObject.IsDestroyed && !_leaving)
        {
            ScreenManager.Instance?.Show(UIScreens.EventProgress);
            (ScreenManager.Instance?.TryGetScreen(UIScreens.LevelBar) as LevelBar)?.SetSettingsButtonActive(true);
            Listen(true);
        }
    }
}
