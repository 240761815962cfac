using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Boosters;

/// <summary>
/// The level's boosters: which one is offered before the coming level (a shield or a trial gun), their
/// descriptions from "Configs/Boosters", granting and removing them. Shields move through the shields agent.
/// </summary>
public sealed partial class BoosterManager
{
    public const string DescriptionsFolder = "Configs/Boosters";
    private const int NoBoosterWeapon = -1;

    public BoosterManager() => LoadDescriptions();

    /// <summary>Reads the descriptions once; the loading scene does it behind the bar, before the first level.</summary>
    public static void LoadDescriptions()
    {
        var state = GameContext.Current.State<BoosterDescriptionsState>();
        state.Descriptions ??= Assets.ListFolder(DescriptionsFolder)
            .Select(Assets.Load<BoosterDescription>)
            .OfType<BoosterDescription>()
            .ToList();
    }

    /// <summary>The running level's manager; outside a level (a menu test, a showcase) one of the game's own.</summary>
    public static BoosterManager Current => (LevelServices.IsActive ? LevelServices.BoosterManager : null) ?? new BoosterManager();

    public static IReadOnlyList<BoosterDescription> Descriptions =>
        GameContext.Current.State<BoosterDescriptionsState>().Descriptions ?? [];

    /// <summary>Levels played, live-event levels included: the number the offer rules count with.</summary>
    private static int OfferLevel => Var.CurrentLevel + Var.TotalEventLevelsWon;

    /// <summary>The offer for the coming level; a weapon level wins over a shield level and puts the shield rule off a level.</summary>
    public BoosterDescription? CurrentBoosterOffer
    {
        get
        {
            bool shield = IsShieldBoosterLevel();
            if (!IsWeaponBoosterLevel(OfferLevel)) return IsShieldBoosterLevel() ? GetDescription(BoosterType.Shield) : null;
            if (shield) Var.ShieldBoosterLevel = Var.CurrentLevel + 1;
            return GetDescription(BoosterType.Weapon);
        }
    }

    public BoosterDescription? GetDescription(BoosterType type) => Descriptions.FirstOrDefault(d => d.Type == type);

    public bool IsShieldBoosterLevel()
    {
        if (Var.CurrentLevel < RemoteConfigWrapper.ShieldStartLevel || ShieldsAgent.GetRealShieldCount() > 0) return false;
        int losses = Var.GetGameoversInARowCount();
        if (losses > 0 && IsMultiple(losses, RemoteConfigWrapper.ShieldLosePeriod)) return true;
        return IsMultiple(OfferLevel - Var.ShieldBoosterLevel, RemoteConfigWrapper.ShieldPeriod);
    }

    public static bool IsWeaponBoosterLevel(int level)
    {
        if (level < RemoteConfigWrapper.WeaponboosterStartLevel || GlobalSettings.BoosterWeaponId != NoBoosterWeapon) return false;
        var gun = GlobalSettings.GetBoosterWeaponSkinInfoByLevel(level);
        if (gun == null || IsOwned(gun.Id)) return false;
        if (GlobalSettings.IsWeaponBoosterLevel(level)) return true;
        if (GlobalSettings.GetCurrentGunOfSequence(level) == null) return false;
        bool tryGunLevel = (level >= RemoteConfigWrapper.TryGunMinLevel && IsMultiple(level - RemoteConfigWrapper.TryGunMinLevel, RemoteConfigWrapper.TryGunPeriod))
            || level == GlobalSettings.GunBoosterLevelDelayed;
        if (!tryGunLevel) return false;
        bool boughtJustBefore = level == GlobalSettings.PlayerBoughtGunLastLevel + 1;
        bool rocketOnHostages = gun.GunType == WeaponCustomizationConfig.GunType.Rocket && IsHostageLevel(level);
        if (!boughtJustBefore && !rocketOnHostages) return true;
        GlobalSettings.GunBoosterLevelDelayed = level + 1;
        return false;
    }

    public static int GetBoosterUnlockLevel(BoosterType type) => type switch
    {
        BoosterType.Weapon => RemoteConfigWrapper.WeaponboosterStartLevel,
        BoosterType.Shield => RemoteConfigWrapper.ShieldStartLevel,
        _ => 0,
    };

    public static bool TryGetTypeFromString(string text, out BoosterType type)
    {
        switch (text)
        {
            case "shield": type = BoosterType.Shield; return true;
            case "weapon": type = BoosterType.Weapon; return true;
            default: type = default; return false;
        }
    }

    /// <summary>A period of 0 counts only a difference of 0.</summary>
    private static bool IsMultiple(int value, int period) => period == 0 ? value == 0 : value % period == 0;

    private static bool IsOwned(int id) => Var.GetOwnedWeapons()?.Contains(id) ?? false;

    /// <summary>The level plan counts main-road levels only, so the live-event wins come off first.</summary>
    private static bool IsHostageLevel(int level) =>
        LevelConfigWrapper.Instance.GetLevelType(level - Var.TotalEventLevelsWon, false) == LevelType.Hostage;
}
