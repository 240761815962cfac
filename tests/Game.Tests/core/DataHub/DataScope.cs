/*
 * Gives a test a clean copy of the hub's surroundings and undoes its changes on disposal. The
 * constructor creates the host, clears listeners and config caches, resets the mode and installs a
 * recorder that fills Worlds. BuildScene is optional, and has to run before the hub's Init for the
 * links to be found.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.DataHub;

/// <summary>A fresh host and store, a level scene with its adapter, and the hub's statics put back afterwards.</summary>
internal sealed class DataScope : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before the
    /// test.
    /// </summary>
    private readonly bool _lowEffects = GlobalSettings.PerformanceLowEffects;

    public TestHost Host { get; }
    public LogCapture Log { get; } = new();
    public List<string> Worlds { get; } = new();

    /// <summary>
    /// The default size is 9:16, tall enough that the links do not set Aspect43.
    /// </summary>
    public DataScope(int width = 540, int height = 960)
    {
        Host = TestHost.Create(o => { o.Width = width; o.Height = height; });
        GlobalEventDispatcher.Instance.Clear();
        ConfigCaches.ResetAll();
        Data.LevelState.Mode = GameMode.AroundTower; // a level's mode outlives its teardown
        // Needs the current context, so the host must exist by now. Only the first argument of
        // each world change is kept.
        GameContext.Current.Provide<ICoreAnalytics>(new WorldChangeRecorder((now, _) => Worlds.Add(now)));
    }

    /// <summary>Main camera under a holder under a rig root carrying the menu animator, as classic scenes have it.</summary>
    public SceneLinksAdapter BuildScene(bool gameplay = true, bool menuAnimator = true)
    {
        // The holder and the rig have different names because the modes choose different levels of
        // this chain as camera holder.
        var rig = new GameObject("CameraRig");
        var animator = menuAnimator ? MenuAnimators.Add(rig) : null;
        var holder = new GameObject("CameraHolder");
        holder.Transform.SetParent(rig.Transform);
        var camera = new GameObject("MainCamera").AddComponent<Camera>();
        camera.Transform.SetParent(holder.Transform);
        var adapter = new GameObject("SceneLinks").AddComponent<SceneLinksAdapter>();
        adapter.MainCamera = camera;
        adapter.GameRoot = new GameObject("GameRoot").Transform;
        adapter.HelicopterAnimator = animator;
        adapter.IsGameplayScene = gameplay;
        return adapter;
    }

    public void Dispose()
    {
        // The hub lets go first, while the host and its scene still exist; the host is disposed
        // last.
        Data.DeInit();
        Data.LevelState.Mode = GameMode.AroundTower;
        Data.Session.IsBossEventStarted = false;
        Var.IsEventPlayActive = false;
        GlobalEventDispatcher.Instance.Clear();
        GlobalSettings.PerformanceLowEffects = _lowEffects;
        Log.Dispose();
        Host.Dispose();
    }
}
