/*
 * Grants a batch of shields when the offer is accepted and reports both outcomes to analytics. The
 * batch size comes from remote config, and BuyBoosterScreen shows the same number on its button.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The shield offer: a spinning shield; a video gives "shield_booster_maxcount" shields, then one label refresh.</summary>
public sealed class ShieldBoosterTemplate : Behaviour, IBoosterTemplate
{
    /// <summary>
    /// NewGunBoosterTemplate logs under this name too.
    /// </summary>
    public const string Screen = "booster_screen";

    public SpinningSlot? _shieldSlot;
    public float _rotationDurationInSeconds = 4f;

    protected override void Start()
    {
        if (_shieldSlot is not null) _shieldSlot._quarterTurnSeconds = _rotationDurationInSeconds;
    }

    public void OnVideoSuccess()
    {
        int n = RemoteConfigWrapper.ShieldBoosterMaxCount;
        // Logged before the loop, so the count sent does not include the new shields.
        LogAnalytics.ItemObtained("shield", "shield", SourceType.Ads, Var.ShieldBoosterCount, Screen);
        var boosters = BoosterManager.Current;
        // One call per shield; a setting of zero adds none, yet the label event still goes out.
        for (int i = 0; i < n; i++) boosters.AddBooster(BoosterType.Shield, false);
        GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateShieldLabelEvent(0));
    }

    public void OnCanceled() => LogAnalytics.ItemSkipped("shield", "shield", SourceType.Ads, Var.ShieldBoosterCount, Screen);

    public int GetCountForAds() => RemoteConfigWrapper.ShieldBoosterMaxCount;

    public bool HasCount() => true;
}
