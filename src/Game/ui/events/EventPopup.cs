using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.UI.Screens;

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
    /// <summary>Where the reward figure turns, wearing the event's outfit parts.</summary>
    public SkinPreview? _dummyParent;
    /// <summary>The reward dummy (<see cref="CharacterSkinDummy"/>) the figure is made from.</summary>
    public GameObject? _dummyPrefab;
    /// <summary>Money shown instead of the figure, and the money of the big-cash rewards without and with it.</summary>
    public GameObject?[] _moneyObjects = new GameObject?[3];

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
        bool withFigure = ShowFigure();
        bool money = RemoteConfigWrapper.EventMoneyInsteadOfGearsRewards;
        _gearsRewardGo?.SetActive(!money);
        _moneyRewardGo?.SetActive(money);
        MoneyObject(1)?.SetActive(money && !withFigure);
        MoneyObject(2)?.SetActive(money && withFigure);
        if (_rewardTypeText != null)
            _rewardTypeText.Value = money ? UiNeighbours.Text("event_big_cash")
                : RemoteConfigWrapper.EventWaveGearsRewards.Sum() + " " + UiNeighbours.Text("gears_name");
        if (_descriptionText != null) _descriptionText.Value = UiNeighbours.Text("event_continue_play");
    }

    /// <summary>The reward figure in every outfit part the event gives, or money when a slot gives none.</summary>
    private bool ShowFigure()
    {
        var current = Var.CurrentEventSkinRewards;
        var initial = Var.InitialEventSkinRewards;
        var skins = initial.Select(id => GlobalSettings.GetCharacterSkinInfo(id)).OfType<CharacterCustomizationConfig.SkinInfo>().ToList();
        bool withFigure = current.Any(id => id != -1) && initial.All(id => id != -1) && skins.Count > 0;
        MoneyObject(0)?.SetActive(!withFigure);
        _dummyParent?.Clear();
        _dummyParent?.GameObject.SetActive(withFigure);
        Figure = withFigure ? new EventRewardFigure(_dummyPrefab ?? GlobalSettings.GetCharactersConfig()?.UIPrefab, skins) : null;
        if (Figure != null && _dummyParent != null)
        {
            _dummyParent.Show(Figure);
            _dummyParent.SetLive(true);
        }
        return withFigure;
    }

    /// <summary>What the reward figure wears, or none while money stands in for it.</summary>
    public EventRewardFigure? Figure { get; private set; }

    private GameObject? MoneyObject(int index) => index < _moneyObjects.Length ? _moneyObjects[index] : null;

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
