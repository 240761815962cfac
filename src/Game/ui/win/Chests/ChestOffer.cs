/*
 * Runs the chest offer from Start to OnContinueButton. Start picks the reward set, wires the
 * chests and brings them in one after another. OpenChest marks a chest as taken and asks the
 * reward logic whether it holds the best reward; RevealSoon waits, then Reveal shows the prize and
 * Pay credits currencies. _openChestInProgress covers the time from tap to reveal, and chests
 * asked for meanwhile wait in _awaitingChests until Reveal takes the next. Subclasses vary the
 * rewards through Init and the video placement through GetChestsAdsPlacement.
 */
using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Chests;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>
/// The win screen's chest offer: a row of chests, the first opened free, each further one by a video; at most
/// one holds the best reward. Chests tapped while one opens wait their turn; the player leaves any time after the first.
/// </summary>
public class ChestOffer : WinScreenElement
{
    public const string BestOfferText = "Best Prize:";
    public const float ChestAppearDelay = 0.2f;
    /// <summary>Real seconds from the tap to the reveal (the opening's lid lift).</summary>
    public const float RevealDelay = 0.45f;

    public ButtonNoThanks? _continueButton;
    public Text? _bestOfferTitle, _bestOfferMoneyText;
    public GameObject? _bestOfferGun, _bestOfferMoney;
    public List<ChestSlot> _chests = new();
    public GameObject? _flyMoney, _flyGears, _flyShield;

    private ConsumeHeaders _headers;
    private IChestRewardLogic? _rewardLogic;
    /// <summary>
    /// Indexes of the chests taken so far, added when the opening starts and not at the reveal, so
    /// a repeated tap on the same chest is ignored at once.
    /// </summary>
    private readonly List<int> _selectedChests = new();
    /// <summary>
    /// Chests asked for during an opening, in order and without repeats, so a video already watched
    /// still opens its chest.
    /// </summary>
    private readonly Queue<int> _awaitingChests = new();
    private bool _openChestInProgress;
    private WinScreen? _parentScreen;

    public IReadOnlyList<int> SelectedChests => _selectedChests;
    public IChestRewardLogic? RewardLogic => _rewardLogic;

    public override void Init(WinScreen screen) => Init(screen, screen.Headers, RemoteConfigWrapper.WinscreenChestsRewards);

    public void Init(WinScreen screen, ConsumeHeaders headers, string rewardsConfigJson) =>
        Start(screen, headers, new ChestRewardLogic(rewardsConfigJson));

    /// <summary>Starts over any reward logic (tests and the boss-event chests hand their own).</summary>
    public void Start(WinScreen screen, ConsumeHeaders headers, IChestRewardLogic logic)
    {
        _parentScreen = screen;
        _headers = headers;
        _rewardLogic = logic;
        // Must come before the best reward's type and amount are read below.
        logic.SelectCurrentRewardSet();
        foreach (var chest in _chests)
        {
            chest.ResetLook();
            chest.GameObject.SetActive(false);
        }
        _continueButton?.GameObject.SetActive(false);
        if (_bestOfferTitle is not null) _bestOfferTitle.Value = BestOfferText;
        // Just "money" shows the money picture and its amount; any other type, "gears" included,
        // shows the gun picture.
        bool money = logic.GetBestRewardType() == "money";
        _bestOfferGun?.SetActive(!money);
        _bestOfferMoney?.SetActive(money);
        if (money && _bestOfferMoneyText is not null) _bestOfferMoneyText.Value = logic.GetBestRewardAmount().ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (int i = 0; i < _chests.Count; i++)
        {
            // A copy for each pass: the lambdas would otherwise share i, which equals
            // _chests.Count by the time of a tap.
            int index = i;
            var chest = _chests[i];
            chest._openFreeButton?.GameObject.SetActive(true);
            chest._openFreeButton?.OnClick.AddListener(() => OpenChest(index));
            if (chest._rewardedButton is { } video)
            {
                video.Init(GetChestsAdsPlacement());
                // The chest opens when the video reports success; otherwise nothing changes and it
                // can be tried again.
                video.VideoWatched += ok => { if (ok) OpenChest(index); };
                // Video buttons stay hidden until the free chest has been opened.
                video.GameObject.SetActive(false);
            }
        }
        StartRoutine(ShowChests());
    }

    /// <summary>
    /// Asked once per video button in Start and again at the first opening, so an override should
    /// give the same name each time.
    /// </summary>
    protected virtual string GetChestsAdsPlacement() => "ad_rewarded_winscreen_chest";

    protected virtual void PlayBestRewardEffects(int chestIndex) { }

    /// <summary>
    /// The wait follows each chest, so three chests appear at about 0, 0.2 and 0.4 seconds.
    /// Unscaled time keeps this going when the game's time scale is 0.
    /// </summary>
    private IEnumerator ShowChests()
    {
        foreach (var chest in _chests)
        {
            chest.GameObject.SetActive(true);
            float waited = 0f;
            while (waited < ChestAppearDelay)
            {
                yield return null;
                waited += Time.UnscaledDeltaTime;
            }
        }
    }

    public void OpenChest(int i)
    {
        if (_rewardLogic is null || _selectedChests.Contains(i)) return;
        if (_openChestInProgress)
        {
            Log.Info("Open chest is already running. waiting... " + i);
            if (!_awaitingChests.Contains(i)) _awaitingChests.Enqueue(i);
            return;
        }
        Log.Info("OpenChest " + i);
        // Added before the video buttons are switched on below, which leaves this chest out of
        // them.
        _selectedChests.Add(i);
        // Also counts the chest as opened, so OpenedChests is already 1 for the free one when it
        // is tested below.
        bool best = _rewardLogic.OpenChest();
        _openChestInProgress = true;
        AudioManager.Play("OpenChest");
        var chest = _chests[i];
        if (_rewardLogic.OpenedChests == 1)
        {
            // The free opening is spent, so every chest loses its free button and the ones still
            // closed get the video button instead.
            foreach (var c in _chests)
            {
                c._openFreeButton?.OnClick.RemoveAllListeners();
                c._openFreeButton?.GameObject.SetActive(false);
            }
            for (int k = 0; k < _chests.Count; k++)
                _chests[k]._rewardedButton?.GameObject.SetActive(!_selectedChests.Contains(k));
            UiNeighbours.SlotOnScreen(GetChestsAdsPlacement());
            // Leaving becomes possible from here on, by the back key as well as by the button.
            if (_parentScreen is not null) _parentScreen.OnBackButtonPressed += OnContinueButton;
            if (_continueButton is not null)
            {
                _continueButton.GameObject.SetActive(true);
                _continueButton.SetSmall();
                _continueButton.SetTextToNoThanks();
                _continueButton.Button?.OnClick.AddListener(OnContinueButton);
            }
        }
        else
        {
            chest._rewardedButton?.GameObject.SetActive(false);
            chest._openFreeButton?.OnClick.RemoveAllListeners();
            chest._openFreeButton?.GameObject.SetActive(false);
            // With no chest left there is nothing to decline, so the small "no thanks" button
            // turns into a big "continue".
            if (_selectedChests.Count == _chests.Count && _continueButton is not null)
            {
                _continueButton.Text = UiNeighbours.Text("continue");
                _continueButton.SetBig();
            }
        }
        chest._completeMark?.SetActive(true);
        StartRoutine(RevealSoon(i, best));
    }

    private IEnumerator RevealSoon(int i, bool best)
    {
        float waited = 0f;
        while (waited < RevealDelay)
        {
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
        Reveal(i, best);
    }

    private void Reveal(int i, bool best)
    {
        var chest = _chests[i];
        chest.ShowOpened();
        // The returned value is used just for a best reward that is neither money nor gears, where
        // ShowSkin takes it.
        int value = _rewardLogic!.GiveReward(best);
        if (best)
        {
            PlayBestRewardEffects(i);
            var kind = _rewardLogic.GetBestRewardType();
            if (kind is "money" or "gears") Pay(i, kind, _rewardLogic.GetBestRewardAmount());
            else chest.ShowSkin(kind, value);
        }
        else Pay(i, _rewardLogic.GetCurrentRewardType(), _rewardLogic.GetCurrentRewardAmount());
        // Cleared before the next chest is taken, or OpenChest would put that index straight back
        // into the queue. One is enough, as its own reveal takes the following one.
        _openChestInProgress = false;
        if (_awaitingChests.Count > 0) OpenChest(_awaitingChests.Dequeue());
    }

    /// <summary>
    /// Money is added at once and its landing just announces the change, while gears and shields
    /// are added when their particles land.
    /// </summary>
    private void Pay(int i, string kind, int amount)
    {
        var chest = _chests[i];
        chest.ShowCurrency(kind, amount);
        var logic = _rewardLogic!;
        var fly = chest._particles;
        switch (kind)
        {
            case "money":
                logic.AddMoney(amount);
                Fly(fly, _flyMoney, _headers.MoneyHeaderMoney?.Transform, amount,
                    () => GlobalEventDispatcher.Instance.Dispatch(new MoneyAgent.MoneyAmountChangedEvent(amount)));
                break;
            case "gears":
                Fly(fly, _flyGears, _headers.ConsumeHeaderGears?.Transform, amount, () => logic.AddGears(amount));
                break;
            case "shields":
                Var.ShieldBoosterOfferShown = true;
                Fly(fly, _flyShield, _headers.ConsumeHeaderShield?.Transform, amount, () => logic.AddShields(amount));
                break;
        }
    }

    private static void Fly(FlyingMoney? fly, GameObject? item, Transform? target, int amount, Action landed)
    {
        // With no particles to wait for, the landing action runs at once, so gears and shields are
        // still credited.
        if (fly is null)
        {
            landed();
            return;
        }
        fly.FlyParticlePrefab = item;
        fly.FlyTarget = target;
        fly.StartFly(amount, landed);
    }

    public void OnContinueButton()
    {
        // Back key and button both lead here, so both are detached before RaiseFinished and a
        // second press cannot finish the offer again.
        if (_parentScreen is not null) _parentScreen.OnBackButtonPressed -= OnContinueButton;
        _rewardLogic?.ResetCurrentRewardSet();
        _continueButton?.Button?.OnClick.RemoveListener(OnContinueButton);
        _continueButton?.GameObject.SetActive(false);
        RaiseFinished();
    }
}
