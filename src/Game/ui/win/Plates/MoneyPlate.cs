using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>
/// Pays the level's money on the win screen and flies it into the money counter. On boosted levels it
/// shows one boost plate (by the remote plate kind; gears plates only once guns for gears are unlocked).
/// The plates are paired with their kinds: MoneyX3 the tripling base plate, MoneyValue the soft plate,
/// MoneyAndGearsValue the soft gears plate, GearsValue the gears plate, MoneyFixed and
/// MoneyFixedValueAndGearsValue their fixed-amount twins.
/// </summary>
public sealed partial class MoneyPlate : Behaviour
{
    public const string MoneyPlacement = "ad_rewarded_winscreen_x3";
    public const string GearsPlacement = "ad_rewarded_winscreen_gears";
    private const float _delayBeforeX3Money = 0.2f;

    public GameObject? _flyMoneyPrefab, _flyGearsPrefab;
    public GameObject? _defaultMoneyPlate, _defaultGearsPlate;
    public Text? _defaultMoneyTextField, _defaultGearsTextField;
    /// <summary>The boost plates and their kinds, position by position (the remote plate kind indexes them).</summary>
    public RewardPlateBase?[] _plates = [];
    public RewardedPlateType[] _plateTypes = [];

    private int _earnedMoney;
    private UiAnimator? _plateAnimator;
    private GameObject? _activePlate;
    private RewardPlateBase? _currentRewardedPlate;
    private ConsumeHeader_Money? _consumeHeaderMoney;
    private ConsumeHeader_Gears? _consumeHeaderGears;
    private bool _moneyAmountChanged;
    private bool _initialised;

    public int EarnedMoney => _earnedMoney;
    public RewardPlateBase? CurrentPlate => _currentRewardedPlate;
    public bool MoneyPaid => _moneyAmountChanged;

    public IReadOnlyList<RewardedPlate> RewardedPlates =>
        _plates.Select((p, i) => (p, i)).Where(x => x.p is not null && x.i < _plateTypes.Length).Select(x => new RewardedPlate(_plateTypes[x.i], x.p!)).ToList();

    public RewardPlateBase? GetPlateByType(RewardedPlateType type) =>
        RewardedPlates.FirstOrDefault(r => r.PlateType == type).Plate;

    public void Init(bool isX3, int earnedMoney, ConsumeHeaders consumeHeaders)
    {
        _initialised = true;
        _earnedMoney = earnedMoney;
        _consumeHeaderMoney = consumeHeaders.MoneyHeaderMoney;
        _consumeHeaderGears = consumeHeaders.ConsumeHeaderGears;
        foreach (var p in _plates) p?.GameObject.SetActive(false);
        if (isX3 && ChoosePlate() is { } chosen)
        {
            _defaultMoneyPlate?.SetActive(false);
            _defaultGearsPlate?.SetActive(false);
            _currentRewardedPlate = chosen.Plate;
            chosen.Plate.GameObject.SetActive(true);
            chosen.Plate.VideoWatched += OnRewardedVideoWatched;
            _activePlate = chosen.Plate.GameObject;
            chosen.Plate.Init(earnedMoney, MoneyPlacement, GearsPlacement);
            UiNeighbours.SlotOnScreen(MoneyPlacement);
            if (chosen.PlateType is RewardedPlateType.MoneyAndGearsValue or RewardedPlateType.GearsValue or RewardedPlateType.MoneyFixedValueAndGearsValue)
                UiNeighbours.SlotOnScreen(GearsPlacement);
        }
        else
        {
            _defaultMoneyPlate?.SetActive(true);
            _defaultGearsPlate?.SetActive(false);
            _activePlate = _defaultMoneyPlate;
        }
        _plateAnimator = GetComponent<UiAnimator>();
        if (_defaultMoneyTextField is not null) _defaultMoneyTextField.Value = RewardPlateBase.Plus(earnedMoney);
        if (GameObject.ActiveInHierarchy) StartRoutine(PayWhenShown());
    }

    /// <summary>The remote plate kind (an index outside the list counts as 0), swapped for a money-only plate while gears are locked.</summary>
    private RewardedPlate? ChoosePlate()
    {
        var plates = RewardedPlates;
        if (plates.Count == 0) return null;
        int k = RemoteConfigWrapper.WinscreenRewardPlate;
        var entry = k >= 0 && k < plates.Count ? plates[k] : plates[0];
        if (!Var.GearsOfferUnlocked)
        {
            if (entry.PlateType == RewardedPlateType.MoneyAndGearsValue && GetPlateByType(RewardedPlateType.MoneyValue) is { } soft)
                entry = new RewardedPlate(RewardedPlateType.MoneyValue, soft);
            else if (entry.PlateType == RewardedPlateType.GearsValue && GetPlateByType(RewardedPlateType.MoneyX3) is { } x3)
                entry = new RewardedPlate(RewardedPlateType.MoneyX3, x3);
        }
        return entry;
    }

    private IEnumerator PayWhenShown()
    {
        yield return AnimatorWaits.Until(_plateAnimator, PlateAnimations.PopUpIdle);
        _currentRewardedPlate?.SetButtonsPump(true);
        MoneyAgent.ChangeMoneyAmount(_earnedMoney, MoneyAgent.MoneyChangeSource.Level, "win", silent: true);
        _moneyAmountChanged = true;
        int paid = _earnedMoney;
        if (_consumeHeaderMoney is not null && _activePlate?.GetComponent<FlyingMoney>() is { } fly)
        {
            fly.FlyTarget = _consumeHeaderMoney.Transform;
            fly.StartFly(paid, () => GlobalEventDispatcher.Instance.Dispatch(new MoneyAgent.MoneyAmountChangedEvent(paid)));
        }
        else GlobalEventDispatcher.Instance.Dispatch(new MoneyAgent.MoneyAmountChangedEvent(paid));
    }

    /// <summary>Pays the level money if the plate never got to it, so leaving early still pays.</summary>
    public void DeInit()
    {
        if (!_initialised) return;
        if (!_moneyAmountChanged)
        {
            _moneyAmountChanged = true;
            MoneyAgent.ChangeMoneyAmount(_earnedMoney, MoneyAgent.MoneyChangeSource.Level, "win", silent: true);
        }
        if (_currentRewardedPlate is null) return;
        _currentRewardedPlate.VideoWatched -= OnRewardedVideoWatched;
        _currentRewardedPlate.DeInit();
    }

    protected override void OnDestroy() => DeInit();
}
