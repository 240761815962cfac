/*
 * Drives a plate's video buttons and turns each video watched to the end into a VideoWatched
 * report. Init subscribes to the buttons, and the handlers come off again after success or in
 * DeInit. MoneyPlate subscribes to VideoWatched before it calls Init, and starts the buttons'
 * pumping only when the plate has popped up. Subclasses vary it through OffersGears, SetAdsCount
 * and the soft video handler.
 */
using System.Globalization;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>
/// A boost offer inside the money plate: one video triples the level's money. The plate pays nothing
/// itself; it reports each earned reward through <see cref="VideoWatched"/> and the money plate pays it.
/// </summary>
public class RewardPlateBase : Behaviour
{
    public Text? _earnedSoftTextField;
    public SimpleRewardedButtonHandler? _extraButton;
    public GameObject? _moneyBlock;
    public UiAnimator? _moneyPlateAnimator;
    /// <summary>The gears offer's parts; only the gears plates (<see cref="OffersGears"/>) use them.</summary>
    public Text? _extraGearsTextField;
    public SimpleRewardedButtonHandler? _extraGearsButton;
    public GameObject? _gearsBlock;

    protected int _earnedMoney;
    protected int adsRemaining = 1;

    public event Action<RewardedType, int>? VideoWatched;

    public int AdsRemaining => adsRemaining;

    /// <summary>The plate also offers one video for gears.</summary>
    public virtual bool OffersGears => false;

    /// <summary>
    /// Each read makes a new wrapper around the same fields. Stop can still remove what Init added,
    /// because the handler is passed in and delegates compare by target and method.
    /// </summary>
    private GearsVideoOffer GearsOffer => new() { TextField = _extraGearsTextField, Button = _extraGearsButton, Block = _gearsBlock };
    public SimpleRewardedButtonHandler? ExtraButton => _extraButton;

    public virtual void Init(int earnedMoney, string adPlaceSoft, string adPlaceGears)
    {
        SetAdsCount();
        _earnedMoney = earnedMoney;
        if (_earnedSoftTextField is not null) _earnedSoftTextField.Value = Plus(earnedMoney);
        _moneyBlock?.SetActive(true);
        // The gears offer is set up further down, so it needs a plate that also has the money
        // button.
        if (_extraButton is null) return;
        _extraButton.Init(adPlaceSoft);
        _extraButton.SetShouldPump(false);
        _extraButton.VideoWatched += OnRewardedSoftVideoWatched;
        if (OffersGears) GearsOffer.Init(adPlaceGears, OnRewardedGearsVideoWatched);
    }

    public virtual void SetButtonsPump(bool pump)
    {
        _extraButton?.SetShouldPump(pump);
        if (OffersGears) _extraGearsButton?.SetShouldPump(pump);
    }

    public virtual void DeInit()
    {
        // Removing a handler that is already gone does nothing, so this also works after a watched
        // video.
        if (_extraButton is not null) _extraButton.VideoWatched -= OnRewardedSoftVideoWatched;
        if (OffersGears) GearsOffer.Stop(OnRewardedGearsVideoWatched);
    }

    public virtual void SetAdsCount() => adsRemaining = 1;

    protected virtual void OnRewardedSoftVideoWatched(bool success)
    {
        // A video broken off changes nothing, so the offer stays open for another try.
        if (!success) return;
        int earned = _earnedMoney;
        _earnedMoney = 3 * earned;
        adsRemaining--;
        if (_extraButton is not null) _extraButton.VideoWatched -= OnRewardedSoftVideoWatched;
        _moneyBlock?.SetActive(false);
        // The level's own money is paid by MoneyPlate, so only the difference is reported: for 100
        // earned the total becomes 300 and 200 goes out.
        RaiseVideoWatched(RewardedType.Soft, 2 * earned);
    }

    protected virtual void OnRewardedGearsVideoWatched(bool success)
    {
        if (OffersGears && GearsOffer.Watched(success, OnRewardedGearsVideoWatched) is { } gears) RaiseVideoWatched(RewardedType.Gears, gears);
    }

    protected void RaiseVideoWatched(RewardedType type, int amount) => VideoWatched?.Invoke(type, amount);

    public static string Plus(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);
}
