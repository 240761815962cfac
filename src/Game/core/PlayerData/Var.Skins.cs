/*
 * Each property passes straight to this class's GetInt and SetInt under a key spelled like its
 * name, so changing a key would make a saved choice read as -1 again.
 */
namespace Chunkshot.Game.Core.PlayerData;

// The selected skins; -1 picks the configuration's default.
public static partial class Var
{
    public static int WeaponSkinInfoId { get => GetInt("WeaponSkinInfoId", -1); set => SetInt("WeaponSkinInfoId", value); }
    /// <summary>
    /// Head, body and legs have separate keys, so changing one leaves the others.
    /// </summary>
    public static int CharacterHeadSkinInfoId { get => GetInt("CharacterHeadSkinInfoId", -1); set => SetInt("CharacterHeadSkinInfoId", value); }
    public static int CharacterBodySkinInfoId { get => GetInt("CharacterBodySkinInfoId", -1); set => SetInt("CharacterBodySkinInfoId", value); }
    public static int CharacterLegsSkinInfoId { get => GetInt("CharacterLegsSkinInfoId", -1); set => SetInt("CharacterLegsSkinInfoId", value); }
    public static int HelicopterSkinInfoId { get => GetInt("HelicopterSkinInfoId", -1); set => SetInt("HelicopterSkinInfoId", value); }
}
