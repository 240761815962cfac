/*
 * Shows one item of a customization grid and turns button presses into events. The state decides
 * which child objects are active, and SetState applies it at once. UpdateSkinView separately fills
 * the preview and prices from SkinInfo, reading the state to see whether they are needed, so both
 * must be set before it is called. Handlers are attached on enable and detached on disable.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// One cell of a customization grid: the item's live 3D preview with its prices, and by its state a select,
/// video or buy button. It raises what the player asked for; the screen decides what that means.
/// </summary>
public sealed class CustomizeGridElement : Behaviour
{
    public const string AdsPlacement = "ad_rewarded_customize_get_clothes";

    public GameObject? _closedState, _openState, _selectedState, _highlightedState;
    public SkinPreview? _skinParent;
    public Button? _selectButton, _softButton;
    public SimpleRewardedButtonHandler? _adsButton;
    public Text[] _softLabels = [];
    public Text? _gearsLabel;
    public GameObject? _onlyMoneyPlate, _gearsAndMoneyPlate, _lockIcon;

    private CustomizeGridElementState _state;

    public ISkinInfoCustomizeAdapter? SkinInfo { get; set; }
    public CustomizeGridElementState State => _state;

    public event Action<CustomizeGridElement>? Selected, VideoWatchedSuccess, PurchaseAttempted;

    protected override void OnEnable()
    {
        _selectButton?.OnClick.AddListener(OnSelectButtonClicked);
        if (_adsButton is not null)
        {
            _adsButton.Init(AdsPlacement);
            _adsButton.VideoWatched += OnAdsVideoWatched;
        }
        _softButton?.OnClick.AddListener(OnPurchaseAttempted);
    }

    protected override void OnDisable()
    {
        _selectButton?.OnClick.RemoveAllListeners();
        if (_adsButton is not null) _adsButton.VideoWatched -= OnAdsVideoWatched;
        _softButton?.OnClick.RemoveListener(OnPurchaseAttempted);
    }

    /// <summary>
    /// Only switches parts on and off; a cell that starts showing its model also needs
    /// UpdateSkinView to fill it.
    /// </summary>
    public void SetState(CustomizeGridElementState state)
    {
        _state = state;
        UpdateState();
    }

    public void Select()
    {
        // The state changes before the event, so listeners already see this cell as Selected.
        SetState(CustomizeGridElementState.Selected);
        Selected?.Invoke(this);
    }

    public void Unselect()
    {
        // Other states stay as they are, so a locked or unbought cell does not become Open by
        // being unselected.
        if (_state == CustomizeGridElementState.Selected) SetState(CustomizeGridElementState.Open);
    }

    /// <summary>
    /// Closed and Highlighted are left out, which also makes UpdateSkinView stop after clearing.
    /// </summary>
    private bool ShowsModel => _state is CustomizeGridElementState.Open or CustomizeGridElementState.Selected
        or CustomizeGridElementState.AvailableForAds or CustomizeGridElementState.AvailableForSoft;

    private void UpdateState()
    {
        var s = _state;
        _skinParent?.GameObject.SetActive(ShowsModel);
        _skinParent?.SetLive(s == CustomizeGridElementState.Selected);
        _closedState?.SetActive(s == CustomizeGridElementState.Closed);
        // Cells on offer keep the open look and add their button: AvailableForSoft shows the open
        // state and the buy button, but no lock or video button.
        _openState?.SetActive(s is CustomizeGridElementState.Open or CustomizeGridElementState.AvailableForAds or CustomizeGridElementState.AvailableForSoft);
        _selectedState?.SetActive(s == CustomizeGridElementState.Selected);
        _highlightedState?.SetActive(s == CustomizeGridElementState.Highlighted);
        _lockIcon?.SetActive(s is CustomizeGridElementState.Closed);
        _adsButton?.GameObject.SetActive(s == CustomizeGridElementState.AvailableForAds);
        _softButton?.GameObject.SetActive(s == CustomizeGridElementState.AvailableForSoft);
        // Reports the ad slot only when SkinInfo is already set, so assign it before calling
        // SetState.
        if (s == CustomizeGridElementState.AvailableForAds && SkinInfo is not null) UiNeighbours.SlotOnScreen(SkinInfo.GetAdsZone());
    }

    /// <summary>Rebuilds the preview and the prices; closed and highlighted cells show neither.</summary>
    public void UpdateSkinView()
    {
        // Clears before the early return, so a cell that no longer shows a model drops its old
        // preview.
        _skinParent?.Clear();
        if (!ShowsModel || SkinInfo is null) return;
        _skinParent?.Show(SkinInfo);
        _skinParent?.SetLive(_state == CustomizeGridElementState.Selected);
        int gears = SkinInfo.GetGearsPrice();
        // Exactly one plate is on: a gear price of 0 picks the money-only plate, any other the
        // combined one.
        _onlyMoneyPlate?.SetActive(gears == 0);
        _gearsAndMoneyPlate?.SetActive(gears != 0);
        if (_gearsLabel is not null) _gearsLabel.Value = gears.ToShortNumberString();
        foreach (var label in _softLabels) label.Value = SkinInfo.GetPrice().ToShortNumberString();
    }

    private void OnSelectButtonClicked()
    {
        // Ignores clicks in other states, so an already selected cell does not raise Selected
        // again.
        if (_state == CustomizeGridElementState.Open) Select();
    }

    private void OnAdsVideoWatched(bool success)
    {
        if (!success) return;
        // Marks the cell directly rather than through Select, so only VideoWatchedSuccess is
        // raised and its listeners must deal with the previously selected cell.
        SetState(CustomizeGridElementState.Selected);
        VideoWatchedSuccess?.Invoke(this);
    }

    /// <summary>
    /// Leaves state and currency alone; a listener has to settle the purchase and then set the new
    /// state.
    /// </summary>
    private void OnPurchaseAttempted() => PurchaseAttempted?.Invoke(this);
}
