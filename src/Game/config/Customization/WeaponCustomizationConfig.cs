using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config.Customization;

/// <summary>The weapons the player can own, in catalogue order ("Configs/WeaponCustomizationConfig").</summary>
public sealed partial class WeaponCustomizationConfig
{
    public const string Path = "Configs/WeaponCustomizationConfig";

    public SkinInfo[] _skinInfos = [];
    public int _defaultSkinId;
    public int[] _rewardOrder = [];

    public SkinInfo[] SkinInfos => _skinInfos;
    public int DefaultSkinId => _defaultSkinId;
    public int[] RewardOrder => _rewardOrder;
    public SkinInfo[] PremiumSkinInfos => _skinInfos.Where(s => s.IsPremium).ToArray();
    public SkinInfo[] NonPremiumSkinInfos => _skinInfos.Where(s => !s.IsPremium).ToArray();

    /// <summary>
    /// The weapon with this id; an unknown id gives the default weapon, which the player then owns
    /// (once). The selected weapon is never changed here. None when the default is missing too.
    /// </summary>
    public SkinInfo? GetSkinInfo(int skinId)
    {
        var found = Find(skinId);
        if (found != null) return found;
        var fallback = Find(_defaultSkinId);
        if (fallback == null)
        {
            Log.Error($"WeaponCustomizationConfig: no weapon {skinId} and no default weapon {_defaultSkinId}");
            return null;
        }
        Var.SetOwnedWeapon(fallback.Id);
        return fallback;
    }

    private SkinInfo? Find(int id)
    {
        foreach (var info in _skinInfos)
            if (info != null && info.Id == id) return info;
        return null;
    }
}
