using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config;

/// <summary>The player data's defaults, as the remote settings serve them at the moment of the read.</summary>
public sealed class RemotePlayerDataDefaults : IPlayerDataDefaults
{
    public int ShieldStartLevel => RemoteConfigWrapper.ShieldStartLevel;
    public float MovementSpeed => RemoteConfigWrapper.MovementSpeedDefault;
    public int BloodSetting => RemoteConfigWrapper.BloodDefaultSettings;
    public string World => RemoteConfigWrapper.WorldDefault;
}
