using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config.Customization;

/// <summary>The helicopter skins ("Configs/HelicopterCustomizationConfig").</summary>
public sealed partial class HelicopterCustomizationConfig
{
    public const string Path = "Configs/HelicopterCustomizationConfig";

    public SkinInfo[] _skinInfos = [];
    public int _defaultSkinId;

    public SkinInfo[] SkinInfos => _skinInfos;
    public int DefaultSkinId => _defaultSkinId;

    /// <summary>
    /// The skin with this id; an unknown id gives the default skin, which the player then owns (added
    /// once, not again on every miss) and, when their stored helicopter names no skin, flies.
    /// </summary>
    public SkinInfo? GetSkinInfo(int skinId)
    {
        var found = Find(skinId);
        if (found != null) return found;
        var fallback = Find(_defaultSkinId);
        if (fallback == null)
        {
            Log.Error($"HelicopterCustomizationConfig: no skin {skinId} and no default skin {_defaultSkinId}");
            return null;
        }
        if (Find(Var.HelicopterSkinInfoId) == null) Var.HelicopterSkinInfoId = fallback.Id;
        if (!(Var.GetOwnedHelicopters() ?? []).Contains(fallback.Id)) Var.SetOwnedHelicopters(fallback.Id);
        return fallback;
    }

    private SkinInfo? Find(int id)
    {
        foreach (var info in _skinInfos)
            if (info != null && info.Id == id) return info;
        return null;
    }
}
