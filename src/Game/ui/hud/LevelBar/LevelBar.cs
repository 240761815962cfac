/*
 * Holds the level bar's UI references and state, and runs its opening and closing. Show hides the
 * progress row, makes a LevelProgress for it, binds the headers, picks the button icon from
 * Data.LevelState and then starts listening. SetFloors builds points only after Show, because
 * until then _progress is null and the count is merely stored. Close and OnDestroy both end in
 * Unlisten.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The strip at the top of every level: the level label, the row of progress points, the settings (before
/// the start) or pause (after) button and the currency headers.
/// </summary>
public sealed partial class LevelBar : BaseScreen, Level.ILevelBar
{
    public Text? levelLabel;
    public ProgressPoint? _progressPointPrefab;
    public Transform? _progressParent, _moneyParent, _gearsParent, _shieldParent;
    public Button? _shopButton, _buttonPause;
    public GameObject? _iconSettings, _iconPause;

    private int _countFloors;
    /// <summary>
    /// -1 means no count is waiting. SetProgress stores a count here while the row is hidden and
    /// EnableProgress(true) applies it; 0 is a real count that leaves the points unlit.
    /// </summary>
    private int _delayedProgress = -1;
    private LevelProgress? _progress;
    private bool _showShields = true;
    private ConsumeHeader_Money? _moneyHeader;
    private ConsumeHeader_Gears? _gearsHeader;
    private ConsumeHeader_Shield? _shieldHeader;
    private ConsumeHeader_Energy? _energyHeader;

    public override UIScreens GetScreenType() => UIScreens.LevelBar;

    public LevelProgress? ProgressComponent => _progress;
    /// <summary>Lit points and all points, as the lose screen shows them.</summary>
    public int Progress => _progress?.Progress ?? 0;
    public int ProgressPoints => _progress?.ProgressPoints ?? 0;
    public int CountFloors => _countFloors;
    public Transform? EnergyTransform => _energyHeader?.Transform;
    public ConsumeHeader_Shield? ShieldHeader => _shieldHeader;

    public override void Show()
    {
        base.Show();
        EnableProgress(false);
        if (_progressParent is not null) _progress = new LevelProgress(_progressParent, _progressPointPrefab);
        BindHeaders();
        var state = Data.LevelState;
        // The pause icon needs both flags; any other combination gives settings, so the two icons
        // are never on together. A started level whose LevelStartAnimation is still false shows
        // settings, though its level label is already visible.
        SetIcons(settings: !(state.LevelStarted && state.LevelStartAnimation), pause: state.LevelStarted && state.LevelStartAnimation);
        levelLabel?.GameObject.SetActive(state.LevelStarted);
        _shopButton?.GameObject.SetActive(true);
        _buttonPause?.OnClick.AddListener(OnPauseButton);
        Listen();
        // Dispatched after BindHeaders and Listen, so that whatever they hook up is in place when
        // the event goes out.
        Core.Events.GlobalEventDispatcher.Instance.Dispatch(new Meta.Economy.ShouldUpdateEnergyLabelEvent());
        if (GetComponent<Engine.UI.Animation.UiAnimator>() is { } animator) RegisterScreenAnimator(animator);
    }

    public override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary()
    {
        var used = new Dictionary<UIComponents, Transform>();
        if (_moneyParent is not null) used[UIComponents.Money] = _moneyParent;
        // Energy and gears share one parent; the energy entry does not depend on
        // CanShowGearsHeader.
        if (_gearsParent is not null) used[UIComponents.Energy] = _gearsParent;
        if (_gearsParent is not null && Var.CanShowGearsHeader) used[UIComponents.Gears] = _gearsParent;
        if (_shieldParent is not null && IsShowShieldsLabel()) used[UIComponents.Shield] = _shieldParent;
        return used;
    }

    /// <summary>Hides the whole bar for the rest of the level (the level-bar switch is off).</summary>
    public void Hide() => GameObject.SetActive(false);

    public bool IsShowEnergyLabel() => EventUtils.IsRunningEvent();

    /// <summary>
    /// Outside event play the remote switch is not consulted. During it, EventShieldsActive = false
    /// hides the label even when _showShields and the shield offer are both true.
    /// </summary>
    public bool IsShowShieldsLabel() =>
        _showShields && Var.ShieldBoosterOfferShown && (!Var.IsEventPlayActive || RemoteConfigWrapper.EventShieldsActive);

    public override void Close()
    {
        Unlisten();
        base.Close();
    }

    /// <summary>
    /// Covers a bar that is destroyed without having been closed.
    /// </summary>
    protected override void OnDestroy()
    {
        Unlisten();
        base.OnDestroy();
    }
}
