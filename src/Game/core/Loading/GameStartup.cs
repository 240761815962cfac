using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Scenes;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Gameplay.Effects;

namespace Chunkshot.Game.Core.Loading;

/// <summary>
/// The game's start-up hook, run once before the first scene: the options reach their owners, the SDK
/// starts, every scene and the fade template are registered, and the loading scene is asked for.
/// </summary>
public static class GameStartup
{
    public static void Start(EngineHost host, StartupOptions options)
    {
        RemoteConfigWrapper.OverrideFilePath = options.RemoteConfigPath;
        // The SDK reads its settings from the options the engine keeps.
        host.Options.Extra.Clear();
        host.Options.Extra.AddRange(options.SdkArguments(host.Options.Headless));
        VexaKitApp.init();
        RegisterScenes();
        RegisterTemplates();
        SceneManager.LoadScene(LoadingScene.Name);
    }

    public static void RegisterScenes()
    {
        LoadingScene.Register();
        LevelScenes.Register();
        SceneLoader.RegisterTemplate();
    }

    /// <summary>Templates built in code: the chunks' pieces and the pooled combat effects they spawn.</summary>
    public static void RegisterTemplates()
    {
        ClassicChunkPrefabs.Register();
        CombatTemplates.RegisterAll();
    }
}
