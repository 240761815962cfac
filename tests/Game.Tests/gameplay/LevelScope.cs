using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>
/// A fresh headless host with the game's scenes registered and consent answered beforehand, and every
/// static the start-up and the level scenes change put back afterwards.
/// </summary>
internal sealed class LevelScope : IDisposable
{
    private readonly bool _hud = GlobalSettings.HudEnabled;
    private readonly bool _startImmediately = GlobalSettings.StartImmediately;
    private readonly CombatSeamsScope _combatSeams = new();

    public TestHost Host { get; }

    public LevelScope(params string[] startupArgs) : this(null, startupArgs)
    {
    }

    /// <summary>A scope whose host options are set first (a data folder prepared beforehand, say).</summary>
    public LevelScope(Action<EngineOptions>? configure, params string[] startupArgs)
    {
        Host = TestHost.Create(configure);
        Options = StartupOptions.Parse(startupArgs.Length == 0 ? ["--consent", "accept", "--ads", "none"] : startupArgs);
        Time.TimeScale = 1f;
        // Other tests may leave a game marked as running; each level here starts from none.
        Data.LevelState.DeInitGame();
        Data.LevelState.Mode = GameMode.AroundTower;
    }

    public StartupOptions Options { get; }

    /// <summary>The start-up hook, as the app runs it.</summary>
    public void StartGame() => GameStartup.Start(Host.Host, Options);

    /// <summary>Registers the scenes and the SDK without the loading scene: for tests that load a level scene directly.</summary>
    public void StartWithoutLoading()
    {
        Host.Host.Options.Extra.Clear();
        Host.Host.Options.Extra.AddRange(Options.SdkArguments(true));
        Chunkshot.Game.Startup.GameComposition.StartSdk();
        GameStartup.RegisterScenes();
    }

    public string ActiveScene => SceneManager.ActiveScene.Name;

    public int RunUntilScene(string name, int maxFrames = 2000) =>
        Host.RunUntil(() => ActiveScene == name && !SceneLoader.IsActive, maxFrames, $"scene {name}");

    public void Dispose()
    {
        // The log's filter lives with the host and goes with it; writing a remembered one back would set the hostless
        // filter other tests read, to whatever a neighbour had set when this scope was made.
        Host.Dispose();
        RemoteConfigWrapper.OverrideFilePath = null;
        GlobalSettings.HudEnabled = _hud;
        GlobalSettings.StartImmediately = _startImmediately;
        GlobalEventDispatcher.Instance.Clear();
        Tweens.KillAll();
        Data.LevelState.Mode = GameMode.AroundTower;
        _combatSeams.Dispose();
    }
}
