using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config;

/// <summary>
/// The holder of run-time switches (set by debug menus, performance tiers, the loading scene
/// and gameplay) and of the configuration assets the loading scene hands over. They belong to the current game context; nothing here is saved
/// except the kill-camera switch, which lives in <see cref="Var"/>.
/// </summary>
public static partial class GlobalSettings
{
    private static GlobalSettingsState S => GameContext.Current.State<GlobalSettingsState>();

    public static WorldsSettings Worlds => S.Worlds;
    public static DebugSettings Debug => S.Debug;

    public static void SetWeaponConfig(WeaponCustomizationConfig config) => S.Weapons = config;
    public static void SetCharactersConfig(CharacterCustomizationConfig config) => S.Characters = config;

    /// <summary>The chunk-object catalogue of the chunk reader, handed over by the loading scene.</summary>
    public static void SetChunkPrefabConfig(object config) => S.ChunkPrefabConfig = config;
    public static T? GetChunkPrefabConfig<T>() where T : class => S.ChunkPrefabConfig as T;

    /// <summary>The autoplay bot's configuration, handed over by the bot's loading scene; none otherwise.</summary>
    public static void SetBotConfig(object config) => S.BotConfig = config;
    public static T? GetBotConfig<T>() where T : class => S.BotConfig as T;

    public static CharacterCustomizationConfig? GetCharactersConfig() => Characters;

    public static string LevelConfigPath => RemoteConfigWrapper.LevelsConfigPath;

    // Weapons
    public static WeaponCustomizationConfig.SkinInfo[] GetWeaponInfos() => Weapons?.SkinInfos ?? [];
    public static int[] GetWeaponRewardOrder() => Weapons?.RewardOrder ?? [];
    public static WeaponCustomizationConfig.SkinInfo[] GetPremiumWeaponInfos() => Weapons?.PremiumSkinInfos ?? [];
    public static WeaponCustomizationConfig.SkinInfo[] GetNonPremiumWeaponInfos() => Weapons?.NonPremiumSkinInfos ?? [];
    public static WeaponCustomizationConfig.SkinInfo? GetWeaponSkinInfo(int id) => Weapons?.GetSkinInfo(id);
    public static WeaponCustomizationConfig.SkinInfo? GetCurrentWeaponSkinInfo() => GetWeaponSkinInfo(Var.WeaponSkinInfoId);

    // Outfit parts
    public static CharacterCustomizationConfig.SkinInfo[] GetCharacterInfos() => Characters?.SkinInfos ?? [];
    public static CharacterCustomizationConfig.SkinInfo? GetCharacterSkinInfo(int id) => Characters?.GetSkinInfo(id);
    public static CharacterCustomizationConfig.SkinInfo? GetCharacterSkinInfo(int id, CharacterCustomizationConfig.SkinType type) =>
        Characters?.GetSkinInfo(id, type);
    public static CharacterCustomizationConfig.SkinInfo? GetCurrentHeadSkinInfo() =>
        GetCharacterSkinInfo(Var.CharacterHeadSkinInfoId, CharacterCustomizationConfig.SkinType.Head);
    public static CharacterCustomizationConfig.SkinInfo? GetCurrentBodySkinInfo() =>
        GetCharacterSkinInfo(Var.CharacterBodySkinInfoId, CharacterCustomizationConfig.SkinType.Body);
    public static CharacterCustomizationConfig.SkinInfo? GetCurrentLegsSkinInfo() =>
        GetCharacterSkinInfo(Var.CharacterLegsSkinInfoId, CharacterCustomizationConfig.SkinType.Legs);

    // Helicopters: loaded here on first use
    public static HelicopterCustomizationConfig.SkinInfo[] GetHelicopterInfos() => Helicopters?.SkinInfos ?? [];
    public static HelicopterCustomizationConfig.SkinInfo? GetHelicopterSkinInfo(int id) => Helicopters?.GetSkinInfo(id);
    public static HelicopterCustomizationConfig.SkinInfo? GetCurrentHelicopterSkinInfo() => GetHelicopterSkinInfo(Var.HelicopterSkinInfoId);

    private static WeaponCustomizationConfig? Weapons => S.Weapons ??= LoadShipped<WeaponCustomizationConfig>(WeaponCustomizationConfig.Path);
    private static CharacterCustomizationConfig? Characters => S.Characters ??= LoadShipped<CharacterCustomizationConfig>(CharacterCustomizationConfig.Path);
    private static HelicopterCustomizationConfig? Helicopters => S.Helicopters ??= Assets.Load<HelicopterCustomizationConfig>(HelicopterCustomizationConfig.Path);

    // The loading scene hands these over; a scene started on its own (tests, the bot) loads them here.
    private static T? LoadShipped<T>(string path) where T : class
    {
        var asset = Assets.Load<T>(path);
        if (asset == null) Log.Error($"GlobalSettings: {path} was not handed over and cannot be loaded");
        return asset;
    }

    /// <summary>Forgets the handed-over assets and the once-per-run caches.</summary>
    internal static void ResetHolders()
    {
        var s = S;
        s.Weapons = null;
        s.Characters = null;
        s.Helicopters = null;
        s.ChunkPrefabConfig = null;
        s.BotConfig = null;
        s.OverriddenSkins = null;
        Worlds.SetWorldConfig(null);
        Worlds.SetWorldEffectOverrideConfig(null);
        Worlds.ResetRotation();
    }
}
