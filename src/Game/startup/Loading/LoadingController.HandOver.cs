using Chunkshot.Engine.Core;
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

    private void QueueLoaders()
    {
        var worlds = GlobalSettings.Worlds;
        _loaders.Add(new AssetAsyncLoader<UIPrefabMapping>(UIPrefabMapping.Path, ScreenManager.SetMapping));
        _loaders.Add(new AssetAsyncLoader<WeaponCustomizationConfig>(WeaponCustomizationConfig.Path, c => GlobalSettings.SetWeaponConfig(c!)));
        _loaders.Add(new AssetAsyncLoader<CharacterCustomizationConfig>(CharacterCustomizationConfig.Path, c => GlobalSettings.SetCharactersConfig(c!)));
        _loaders.Add(new AssetAsyncLoader<WorldsConfig>(WorldsConfig.Path, worlds.SetWorldConfig));
        _loaders.Add(new AssetAsyncLoader<WorldEffectOverrideConfig>(WorldEffectOverrideConfig.Path, worlds.SetWorldEffectOverrideConfig));
        _loaders.Add(new AssetAsyncLoader<PoolConfig>(PoolConfig.AssetPath, PoolManager.SetPoolConfig));
        _loaders.Add(new AssetAsyncLoader<ChunkPrefabConfig>(ChunkPrefabConfig.AssetPath, c => GlobalSettings.SetChunkPrefabConfig(c!)));
    }

    private static void HandOver()
    {
        SyncPatternCatalogues();
        if (RemoteConfigWrapper.PushNotificationPopupLevelIndex == 0) VexaKitWrapper.SendRequestNotification();
        RuntimePerformance.LoadingComplete();
        GlobalSettings.ShowBanners = RuntimePerformance.IsShowBanners();
        GlobalSettings.BloodEnabled = Var.BloodEnabled;
        if (Var.DebugLanguage != NoLanguageOverride) VexaKit.changeLanguage((VexaKitLanguage)Var.DebugLanguage);
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, LogAnalytics.ApplicationLoaded);
    }

    private static void SyncPatternCatalogues()
    {
        PatternsConfigSync.SyncWithRemoteConfig();
    }
}
