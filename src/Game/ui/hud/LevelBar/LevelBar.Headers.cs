/*
 * Binds the level bar's money, shield, gears and energy headers, shows or hides them, and keeps
 * them in step with game events. BindHeaders caches each header it finds, and the other methods
 * act on those cached fields, doing nothing for a header that is not bound. Listen and Unlisten
 * attach and detach the event handlers as a pair.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class LevelBar
{
    /// <summary>
    /// True while the handlers are registered; it makes repeated Listen or Unlisten calls harmless.
    /// </summary>
    private bool _listening;

    /// <summary>
    /// Can be called again: a header already cached is skipped, so Init runs once for each.
    /// OnShieldLabel relies on this when it adds the shield late.
    /// </summary>
    private void BindHeaders()
    {
        if (_moneyHeader is null && GetUIComponent(UIComponents.Money)?.GetComponent<ConsumeHeader_Money>() is { } money)
        {
            _moneyHeader = money;
            money.Init();
        }
        if (_shieldHeader is null && GetUIComponent(UIComponents.Shield)?.GetComponent<ConsumeHeader_Shield>() is { } shield)
        {
            _shieldHeader = shield;
            shield.Init();
            shield.Transform.SetAsFirstSibling();
        }
        if (_gearsHeader is null && GetUIComponent(UIComponents.Gears)?.GetComponent<ConsumeHeader_Gears>() is { } gears)
        {
            _gearsHeader = gears;
            gears.Init();
            // Runs after the shield's own move to the front, so when both are bound in one pass
            // gears come before the shield.
            gears.Transform.SetAsFirstSibling();
        }
        if (_energyHeader is null && GetUIComponent(UIComponents.Energy)?.GetComponent<ConsumeHeader_Energy>() is { } energy)
        {
            _energyHeader = energy;
            // Energy alone gets no Init here; only its visibility is decided.
            energy.GameObject.SetActive(IsShowEnergyLabel());
        }
    }

    public void TurnOffEnergyIcon() => _energyHeader?.GameObject.SetActive(false);

    public void TurnOffGearsIcon() => _gearsHeader?.GameObject.SetActive(false);

    public void TurnOffShieldsIcon() => _shieldHeader?.GameObject.SetActive(false);

    /// <summary>
    /// Unlike TurnOffShieldsIcon, this also clears _showShields, rather than only hiding the
    /// current header.
    /// </summary>
    public void HideShields()
    {
        _showShields = false;
        _shieldHeader?.GameObject.SetActive(false);
    }

    public void EnergyGoIn()
    {
        if (_energyHeader is null) return;
        // The header may have been hidden by an earlier out animation, so it is activated before
        // the in animation starts.
        _energyHeader.GameObject.SetActive(true);
        _energyHeader.EnergyGoIn();
    }

    public void EnergyGoOutAfterChanged()
    {
        if (_energyHeader is null) return;
        _energyHeader.EnergyGoOutAfterChanged();
        // The header has to stay active until its out animation ends, so hiding it is left to
        // OnEnergyOut.
        _energyHeader.OutAnimationFinished += OnEnergyOut;
    }

    private void OnEnergyOut()
    {
        if (_energyHeader is null) return;
        // Unsubscribes itself, so each request to go out hides the header once.
        _energyHeader.OutAnimationFinished -= OnEnergyOut;
        _energyHeader.GameObject.SetActive(false);
    }

    /// <summary>
    /// Without an energy header the bar's own position serves as the target.
    /// </summary>
    public System.Numerics.Vector3 GetTargetEnergyPosition() => _energyHeader?.Transform.Position ?? Transform.Position;

    private void Listen()
    {
        if (_listening) return;
        _listening = true;
        var d = GlobalEventDispatcher.Instance;
        d.AddListener<StartGameAnimationTriggeredEvent>(OnStartGameAnimationTriggered);
        d.AddListener<ShouldUpdateShieldLabelEvent>(OnShieldLabel);
        d.AddListener<BoosterScreenShownEvent>(OnBoosterScreenShown);
        d.AddListener<Meta.Events.EventStartedEvent>(OnEventStarted);
        d.AddListener<Meta.Events.EventFinishedEvent>(OnEventFinished);
    }

    /// <summary>
    /// Must mirror Listen: an event added there needs its removal here, or the dispatcher keeps
    /// calling this bar.
    /// </summary>
    private void Unlisten()
    {
        if (!_listening) return;
        _listening = false;
        var d = GlobalEventDispatcher.Instance;
        d.RemoveListener<StartGameAnimationTriggeredEvent>(OnStartGameAnimationTriggered);
        d.RemoveListener<ShouldUpdateShieldLabelEvent>(OnShieldLabel);
        d.RemoveListener<BoosterScreenShownEvent>(OnBoosterScreenShown);
        d.RemoveListener<Meta.Events.EventStartedEvent>(OnEventStarted);
        d.RemoveListener<Meta.Events.EventFinishedEvent>(OnEventFinished);
    }

    /// <summary>The energy header follows the live event while the bar is open.</summary>
    private void OnEventStarted(Meta.Events.EventStartedEvent e) => _energyHeader?.GameObject.SetActive(true);

    private void OnEventFinished(Meta.Events.EventFinishedEvent e) => _energyHeader?.GameObject.SetActive(false);

    /// <summary>A shield change adds the shield header once, even when the bar opened without it.</summary>
    private void OnShieldLabel(ShouldUpdateShieldLabelEvent e)
    {
        // Stops when the header is already bound or there is no parent to add it to.
        if (_shieldHeader is not null || _shieldParent is null) return;
        AddUIComponent(UIComponents.Shield, _shieldParent);
        BindHeaders();
    }

    /// <summary>
    /// Once the start animation is triggered, pause takes the place of settings; the booster screen
    /// hides both.
    /// </summary>
    private void OnStartGameAnimationTriggered(StartGameAnimationTriggeredEvent e) => SetIcons(settings: false, pause: true);

    private void OnBoosterScreenShown(BoosterScreenShownEvent e) => SetIcons(settings: false, pause: false);
}
