using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Events;

/// <summary>
/// The live event's popup: first show and start-of-game (play leads to the lobby, the close cross comes after a
/// delay), info (no continue), and time over (continue closes). It shows the time left and the waves' rewards.
/// </summary>
public sealed class EventPopup : PopupScreen, IEventPopup
{
    public Button? _buttonClose, _continueButton;
    public Text? _continueButtonText, _descriptionText, _headerText, _timerText, _rewardTypeText;
    public GameObject? _timerIcon, _lastChanceObject, _eventOverRibbon, _gearsRewardGo, _moneyRewardGo;

    private EventPopupState _state;
    private float _closeDelay;

    public EventPopupState State => _state;

    public override UIScreens GetScreenType() => UIScreens.EventPopup;

    protected override void OnEnable() => _buttonClose?.OnClick.AddListener(Close);

    protected override void OnDisable() => _buttonClose?.OnClick.RemoveListener(Close);

    public void Init(EventPopupState state)
    {
        _state = state;
        GlobalSettings.EventPopupShown = true;
        _eventOverRibbon?.SetActive(state == EventPopupState.TimeOver);
        _continueButton?.OnClick.RemoveAllListeners();
        bool toLobby = state is EventPopupState.FirstShow or EventPopupState.StartGameShow;
        _continueButton?.GameObject.SetActive(state != EventPopupState.InfoShow);
        if (_continueButtonText != null) _continueButtonText.Value = UiNeighbours.Text(state == EventPopupState.TimeOver ? "winscreen_continue" : "play");
        if (toLobby) _continueButton?.OnClick.AddListener(state == EventPopupState.FirstShow ? () => ToLobby("popup_first") : () => ToLobby("popup_game_start"));
        else if (state == EventPopupState.TimeOver) _continueButton?.OnClick.AddListener(Close);
        if (_headerText != null)
        {
            string type = EventUtils.IsRunningEvent() ? EventUtils.GetCurrentEventType() : RemoteConfigWrapper.EventOverrideType;
            string key = EventUtils.GetEventTypeConfig()?.GetTitle(type) ?? "";
            _headerText.Value = key.Length > 0 ? UiNeighbours.Text(key) : "";
        }
        SetRewards();
        _closeDelay = toLobby ? RemoteConfigWrapper.EventSecondsBeforeCloseButton : 0f;
        _buttonClose?.GameObject.SetActive(_closeDelay <= 0f);
        CloseOnBack = _closeDelay <= 0f;
    }

    private void SetRewards()
    {
        bool money = RemoteConfigWrapper.EventMoneyInsteadOfGearsRewards;
        _gearsRewardGo?.SetActive(!money);
        _moneyRewardGo?.SetActive(money);
        if (_rewardTypeText != null)
            _rewardTypeText.Value = money ? UiNeighbours.Text("event_big_cash")
                : RemoteConfigWrapper.EventWaveGearsRewards.Sum() + " " + UiNeighbours.Text("gears_name");
        if (_descriptionText != null)
        {
            var skins = Var.InitialEventSkinRewards.Where(s => s >= 0).ToArray();
            _descriptionText.Value = skins.Length == 0 ? UiNeighbours.Text("event_continue_play") : UiNeighbours.Text("event_continue_play") + "\n+" + skins.Length + " OUTFITS";
        }
    }

    private void ToLobby(string startType)
    {
        Var.TrySetEventStartType(startType);
        _continueButton?.OnClick.RemoveAllListeners();
        UiNeighbours.LoadScene(LevelSceneLoader.CityScene, LevelSceneLoader.FadeTime);
    }

    protected override void Update()
    {
        base.Update();
        if (_closeDelay > 0f && (_closeDelay -= Time.UnscaledDeltaTime) <= 0f)
        {
            _buttonClose?.GameObject.SetActive(true);
            CloseOnBack = true;
        }
        int left = EventUtils.IsRunningEvent() ? Math.Max(0, EventManager.Instance.GetRunningEventSecondsLeft()) : 0;
        _timerIcon?.SetActive(left > 0);
        _lastChanceObject?.SetActive(left == 0);
        if (_timerText != null) _timerText.Value = EventClockText.Format(left);
    }
}
