namespace Chunkshot.Game.Config.Customization;

/// <summary>The weapons the player can own, in catalogue order ("Configs/WeaponCustomizationConfig").</summary>
public sealed partial class WeaponCustomizationConfig
{
}
