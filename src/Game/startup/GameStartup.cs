using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.Meta.Skins.Content;
using Chunkshot.Game.Debug.Showcase;
using Chunkshot.Game.Debug.Targets;
using Chunkshot.Game.Debug.Opening;
using Chunkshot.Game.Debug.Overlays;

using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Startup;

/// <summary>
/// The game's start-up hook, run once before the first scene: the options reach their owners, the SDK
/// starts, every scene and the fade template are registered, and the loading scene is asked for.
/// </summary>
public static class GameStartup
{
    public static void Start(EngineHost host, StartupOptions options)
    {
        RemoteConfigWrapper.OverrideFilePath = options.RemoteConfigPath;
        if (options.SmileHints) GlobalSettings.UseSmileHints = true;
        if (options.StorageWarning != null) StorageWarning.Post(options.StorageWarning);
        if (KeyValueStore.Current.DamagedCopyPath is { } damagedCopy) StorageWarning.PostDamaged(damagedCopy);
        // The SDK reads its settings from the options the engine keeps.
        host.Options.Extra.Clear();
        host.Options.Extra.AddRange(options.SdkArguments(host.Options.Headless));
        GameComposition.StartSdk();
        RegisterTemplates();
        RegisterScenes();
        if (options.DebugTargets) host.AddSystem(new TargetsReport(TargetsReport.DefaultPath));
        StartDebugTools(host, options.DebugSwitch);
        if (options.Bot) BotRun.Prepare(host, options.BotMinutes);
        SceneManager.LoadScene(options.Bot ? BotLoadingScene.Name : LoadingScene.Name);
    }

    /// <summary>The object templates levels are built from: the skins', the chunks' and combat's.</summary>
    public static void RegisterTemplates()
    {
        SkinContent.Register();
        ClassicChunkPrefabs.Register();
        Modes.Cover.CoverChunkPrefabs.Register();
        Modes.Boss.BossChunkPrefabs.Register();
        Modes.Boss.DestroyBoss.DestroyBossChunkPrefabs.Register();
        CombatTemplates.RegisterAll();
        HintTemplates.Register();
        Meta.Boosters.ShieldBubbleTemplate.Register();
        Meta.Skins.Customize.HelicopterModelTemplate.Register();
        // Plain figures stand in at any skin path no real skin fills.
        ShowcaseSkins.Register();
    }

    /// <summary>The debug switch: on, the menus can open; off, no stored debug override applies in this run.</summary>
    public static void StartDebugTools(EngineHost host, bool debugSwitch)
    {
        DebugMenus.SetSwitch(debugSwitch);
        if (!DebugMenus.IsEnabled) DebugOverrides.Disarm();
        host.AddSystem(new DebugMenuOpener());
    }

    public static void RegisterScenes()
    {
        LoadingScene.Register();
        BotLoadingScene.Register();
        LevelScenes.Register();
        SceneLoader.RegisterTemplate();
        DebugScenes.Register();
    }
}
