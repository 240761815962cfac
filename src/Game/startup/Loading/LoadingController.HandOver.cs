using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Level;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.UI;
using Chunkshot.Game.Config.Performance;

namespace Chunkshot.Game.Startup.Loading;

// What the loading scene loads, and the end of start-up.
public sealed partial class LoadingController
{
    private const int NoLanguageOverride = (int)VexaKitLanguage.Unknown;

    private void QueueLoaders() => _loaders.AddRange(ConfigLoaders());

    /// <summary>The seven configuration loads every later scene needs, in their order (the bot's loading scene adds its own).</summary>
    internal static List<IAssetAsyncLoader> ConfigLoaders()
    {
        var worlds = GlobalSettings.Worlds;
        return
        [
            new AssetAsyncLoader<UIPrefabMapping>(UIPrefabMapping.Path, ScreenManager.SetMapping),
            new AssetAsyncLoader<WeaponCustomizationConfig>(WeaponCustomizationConfig.Path, c => GlobalSettings.SetWeaponConfig(c!)),
            new AssetAsyncLoader<CharacterCustomizationConfig>(CharacterCustomizationConfig.Path, c => GlobalSettings.SetCharactersConfig(c!)),
            new AssetAsyncLoader<WorldsConfig>(WorldsConfig.Path, worlds.SetWorldConfig),
            new AssetAsyncLoader<WorldEffectOverrideConfig>(WorldEffectOverrideConfig.Path, worlds.SetWorldEffectOverrideConfig),
            new AssetAsyncLoader<PoolConfig>(PoolConfig.AssetPath, PoolManager.SetPoolConfig),
            new AssetAsyncLoader<ChunkPrefabConfig>(ChunkPrefabConfig.AssetPath, c => GlobalSettings.SetChunkPrefabConfig(c!)),
        ];
    }

    // Each step is guarded: one that throws is logged and the hand-over goes on, so the loading scene never stays up.
    private static void HandOver()
    {
        Guarded("pattern catalogues", SyncPatternCatalogues);
        Guarded("notification request", () =>
        {
            if (RemoteConfigWrapper.PushNotificationPopupLevelIndex == 0) VexaKitWrapper.SendRequestNotification();
        });
        Guarded("performance tier", () =>
        {
            RuntimePerformance.LoadingComplete();
            GlobalSettings.ShowBanners = RuntimePerformance.IsShowBanners();
        });
        Guarded("blood setting", () => GlobalSettings.BloodEnabled = Var.BloodEnabled);
        Guarded("language", () =>
        {
            if (Var.DebugLanguage != NoLanguageOverride) VexaKit.changeLanguage((VexaKitLanguage)Var.DebugLanguage);
        });
        // The level is chosen and built over the next frames under a picture of the full bar, so its build and first
        // frames run while the fade darkens the picture and the level shows as soon as the fade has covered it.
        LevelSceneLoader.LoadLevelUnderCurtain(Var.CurrentLevel, LevelSceneLoader.FadeTime, LogAnalytics.ApplicationLoaded, ScreenCurtain.OfThisFrame());
    }

    internal static void Guarded(string step, Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Exception(e, $"Loading: the start-up step \"{step}\" failed; going on with defaults"); }
    }

    private static void SyncPatternCatalogues()
    {
        PatternsConfigSync.SyncWithRemoteConfig();
    }
}
