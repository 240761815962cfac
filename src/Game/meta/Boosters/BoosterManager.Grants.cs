/*
 * Puts a booster into effect and takes it away again. The two kinds keep their state in different
 * places: a shield is a count changed through ShieldsAgent, while the trial gun is one id in
 * GlobalSettings, with NoBoosterWeapon for none. ShieldBooster.Activate also calls RemoveBooster,
 * to pay for the bubble it raises.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Boosters;

public sealed partial class BoosterManager
{
    public void AddBooster(BoosterType boosterType, bool isRemove)
    {
        // Removal has to come before the grant: in the other order a weapon id just set would be
        // wiped again.
        if (isRemove) RemoveBooster(boosterType, false);
        switch (boosterType)
        {
            case BoosterType.Shield:
                ShieldsAgent.ChangeRealShieldsCount(1, ShieldsAgent.SieldsChangeSource.ShieldOffer, true);
                break;
            case BoosterType.Weapon:
                var gun = GlobalSettings.GetBoosterWeaponSkinInfoByLevel(OfferLevel);
                // A level without a gun stores NoBoosterWeapon, which also clears an earlier trial
                // gun, and the miss is reported.
                GlobalSettings.BoosterWeaponId = gun?.Id ?? NoBoosterWeapon;
                if (gun == null) VexaKit.trackEvent("app_exception_custom", "BoosterManager.AddBooster", "level:" + OfferLevel);
                break;
            default:
                VexaKit.trackEvent("app_exception_custom", "BoosterManager.AddBooster", "assert");
                break;
        }
    }

    /// <summary>The trial gun goes back for the regular one; a shield is spent (and counted as lost).</summary>
    public void RemoveBooster(BoosterType boosterType, bool isRemove)
    {
        switch (boosterType)
        {
            case BoosterType.Weapon:
                GlobalSettings.BoosterWeaponId = NoBoosterWeapon;
                Data.SceneLinks.Player?.UpdateGunPose();
                break;
            case BoosterType.Shield:
                // The debug switch for endless shields never spends one.
                if (GlobalSettings.InfiniteShields) break;
                ShieldsAgent.ChangeRealShieldsCount(-1, ShieldsAgent.SieldsChangeSource.Game, false);
                LogAnalytics.ShieldLost();
                break;
        }
    }
}
