using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class WinScreen
{
    private readonly List<string> _steps = new();

    /// <summary>The steps started so far, in order (skipped ones marked), for tests and the debug overlay.</summary>
    internal IReadOnlyList<string> Steps => _steps;

    /// <summary>Starts the steps; called once, right after the screen was opened.</summary>
    public void Init(int levelNum, LevelType levelType, CommonWinLogic.WinResultData winResultData, BonusLevel? bonus, bool isEvent)
    {
        _headers.MoneyHeaderMoney?.Init();
        _headers.ConsumeHeaderGears?.Init();
        _headers.ConsumeHeaderShield?.Init();
        SetupMoneyToAdd(winResultData, bonus);
        _header?.Init(levelNum, levelType, bonus, isEvent);
        _moneyPlate?.GameObject.SetActive(false);
        // The next menu shows on the world map what this win completed.
        if (!isEvent) MapAfterWin.NoteWin(Var.CurrentLevel);
        if (ShouldShowBossEventReward(levelType)) After(_delayBetweenElements, InitBossEventChestOffer);
        else if (isEvent && RemoteConfigWrapper.EventGearsLevels.Contains(WinScreenNeighbours.EventTotalLevelIndex() - 1)) After(_delayBetweenElements, InitGearsPlate);
        else if (isEvent) OnProgressFinished();
        else if (ShouldShowProgress()) After(_delayBetweenElements + (LevelProgressScreen.IsShowed ? 0.75f : 0f), InitRewardProgress);
        else if (LevelProgressScreen.IsShowed) After(_delayBetweenElements + 1.25f, OnProgressFinished);
        else OnProgressFinished();
    }

    private void After(float seconds, Action step) => Tweens.DelayedCall(seconds, step, unscaled: true).SetTarget(this);

    private void Skip(string step)
    {
        _steps.Add(step + " (skipped)");
        Log.Info($"WinScreen: the {step} step is not in this build; skipped");
    }

    private void InitRewardProgress()
    {
        if (_progress is null)
        {
            Skip("reward progress");
            OnProgressFinished();
            return;
        }
        _steps.Add("reward progress");
        _progress.GameObject.SetActive(true);
        _progress.Finished += OnProgressFinished;
        _progress.Init(this);
    }

    private void InitGearsPlate()
    {
        if (_gearsPlate is null)
        {
            Skip("event gears");
            OnProgressFinished();
            return;
        }
        _steps.Add("event gears");
        _gearsPlate.GameObject.SetActive(true);
        _gearsPlate.Init(RemoteConfigWrapper.EventLevelsGearsReward, _headers.ConsumeHeaderGears?.Transform);
        _gearsPlate.Finished += OnGearsPlateFinished;
    }

    /// <summary>The boss event pays through its chests; a build without them pays the level money as on any level.</summary>
    private void InitBossEventChestOffer()
    {
        if (_bossEventChestOffer is null)
        {
            Skip("boss-event chests");
            OnProgressFinished();
            return;
        }
        _steps.Add("boss-event chests");
        _bossEventChestOffer.GameObject.SetActive(true);
        _bossEventChestOffer.Init(this);
        _bossEventChestOffer.Finished += OnBossEventChestOfferFinished;
        WinScreenNeighbours.CompleteBossEvent();
    }

    private void OnProgressFinished()
    {
        if (_progress is not null)
        {
            _progress.Finished -= OnProgressFinished;
            _progress.GameObject.SetActive(false);
        }
        LevelProgressScreen.HideProgress();
        After(_delayBetweenElements, LastStep);
    }

    private void LastStep()
    {
        var type = GetCurrentScreenType();
        InitMoneyPlate(type == ScreenType.MoneyX3);
        switch (type)
        {
            case ScreenType.GunShop: InitWeaponShop(); break;
            case ScreenType.Chests: InitChestOffer(); break;
            case ScreenType.MoneyX3 when Var.CurrentLevel >= RemoteConfigWrapper.GunShopStartLevel: InitWeaponShop(); break;
            default: ShowContinueButton(); break;
        }
    }

    private void InitMoneyPlate(bool isX3)
    {
        _steps.Add(isX3 ? "money x3" : "money");
        if (_moneyPlate is null) return;
        _moneyPlate.GameObject.SetActive(true);
        _moneyPlate.Init(isX3, _moneyToAdd, _headers);
    }

    private void InitWeaponShop()
    {
        InitLastElement(_weaponShop, "weapon shop");
        // Subscribed after the shop's Init: only the unlock raised when the gears tutorial closes reaches us.
        if (_weaponShop is Elements.WinScreenElements.WeaponShop shop) shop.GearsOfferUnlocked += OnGearsOfferUnlocked;
    }

    /// <summary>The gears counter is already up: a shop able to offer a gears gun made the screen show it.</summary>
    private void OnGearsOfferUnlocked() => _steps.Add("gears offer unlocked");

    private void InitChestOffer() => InitLastElement(_chestOffer, "chests");

    /// <summary>The weapon shop or the chest offer ends the screen; without it the continue button does.</summary>
    private void InitLastElement(Elements.WinScreenElements.WinScreenElement? element, string step)
    {
        if (element is null)
        {
            Skip(step);
            ShowContinueButton();
            return;
        }
        _steps.Add(step);
        // The shop and the chests take the header's place once it has been read.
        _header?.GameObject.SetActive(false);
        element.GameObject.SetActive(true);
        element.Finished += OnLastElementFinished;
        element.Init(this);
    }

    private void OnLastElementFinished() => Close();

    private void OnGearsPlateFinished()
    {
        if (_gearsPlate is null) return;
        _gearsPlate.Finished -= OnGearsPlateFinished;
        _gearsPlate.GameObject.SetActive(false);
        OnProgressFinished();
    }

    private void OnBossEventChestOfferFinished()
    {
        WinScreenNeighbours.NextBossChestsGroup();
        Close();
    }

    private void ShowContinueButton()
    {
        _steps.Add("continue");
        OnBackButtonPressed += Close;
        if (_continueButton is null) return;
        _continueButton.GameObject.SetActive(true);
        _continueButton.OnClick.AddListener(Close);
        if (_continueButtonTextField is not null) _continueButtonTextField.Value = UiNeighbours.Text("winscreen_continue");
        _continueButtonAnimator?.ResetTrigger(UiControllers.Normal);
        _continueButtonAnimator?.SetTrigger(UiControllers.OnIn);
    }
}
