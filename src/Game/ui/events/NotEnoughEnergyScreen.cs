/*
 * Offers two ways out when energy is short: watch a rewarded video or load the regular level. Show
 * wires the buttons and fills the texts from RemoteConfigWrapper and UiNeighbours; the outcome
 * then arrives through the handlers below. It adds listeners on each call, so it should run once
 * per instance.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Events;

/// <summary>Too little energy for an event level: free energy for a rewarded video, or back to the regular levels.</summary>
public sealed class NotEnoughEnergyScreen : BaseScreen
{
    public const string AdPlace = "ad_rewarded_energy";

    public Button? _closeButton, _playRegularLevelsButton;
    public SimpleRewardedButtonHandler? _freeEnergyButton;
    public Text? _freeEnergyText, _descriptionText, _headerText;

    public override UIScreens GetScreenType() => UIScreens.EventNoEnergy;

    public override void Show()
    {
        base.Show();
        CloseOnBack = true;
        _closeButton?.OnClick.AddListener(Close);
        _playRegularLevelsButton?.OnClick.AddListener(GoToRegularLevels);
        if (_freeEnergyButton != null)
        {
            // The handler is given its ad place before the screen listens for its result.
            _freeEnergyButton.Init(AdPlace);
            _freeEnergyButton.VideoWatched += OnEnergyVideoWatched;
        }
        if (_freeEnergyText != null) _freeEnergyText.Value = "+" + RemoteConfigWrapper.EventFreeEnergyCount;
        if (_headerText != null) _headerText.Value = UiNeighbours.Text("not_enough_energy", "ENERGY");
        if (_descriptionText != null) _descriptionText.Value = UiNeighbours.Text("event_how_to_earn_energy", "ENERGY", "ENERGY");
    }

    public void GoToRegularLevels()
    {
        // Set before the load starts, so the flag is already in place when the level scene comes
        // up.
        GlobalSettings.StartImmediately = true;
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
    }

    public void OnEnergyVideoWatched(bool success)
    {
        // An unsuccessful video changes nothing and leaves the screen open for another try or the
        // other button. A successful one is counted, pays the same configured amount the label
        // showed, and closes.
        if (!success) return;
        Var.EventRewardedWatched += 1;
        EnergyAgent.ChangeRealEnergyCount(RemoteConfigWrapper.EventFreeEnergyCount, EnergyAgent.EnergyChangeSource.NoEnergyAds, "", silent: false);
        Close();
    }
}
