using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The default hostage: outside cover scenes the remote default; in cover scenes the cover default until the
/// change level, then the remote order, one name per period (secondary hostages pick from their group by
/// spawner number).
/// </summary>
public sealed class ConfigurableSkinSourceDefaultHostage : ConfigurableSkinSourceBase
{
    public override SkinPrefabConfig.SkinData? GetData() => Simple(GetSkinName());

    public string GetSkinName()
    {
        if (!SkinNeighbours.IsCoverScene()) return RemoteConfigWrapper.DefaultHostageSkin;
        var marker = SecondaryMarker();
        return HostageSkinRotation.Pick(Var.CurrentLevel, RemoteConfigWrapper.CoverHostageSkinChangeStart,
            RemoteConfigWrapper.CoverHostageSkinChangePeriod, RemoteConfigWrapper.CoverHostageSkinOrder,
            marker == null ? null : RemoteConfigWrapper.CoverMultipleHostageSkinOrder, marker?.SpawnerId ?? 0,
            RemoteConfigWrapper.DefaultHostageSkinCover);
    }
}
