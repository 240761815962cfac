using Chunkshot.Game.Config.Customization;

namespace Chunkshot.Game.Config;

/// <summary>One entry of the try-gun sequence: offer guns of this type from this level on.</summary>
public sealed class TryGunSequenceElement(WeaponCustomizationConfig.GunType gunType, int startLevel)
{
    public WeaponCustomizationConfig.GunType GunType { get; } = gunType;
    public int StartLevel { get; } = startLevel;
}
