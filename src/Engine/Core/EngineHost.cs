using System.Collections;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Input;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Engine.Core;

/// <summary>
/// Owns the frame loop. One frame, in order:
/// 1. window events, input sampled, clock advanced (scaled delta = unscaled delta x time scale),
///    scene loads asked for last frame applied, systems' frame start;
/// 2. fixed steps, as many as the accumulator holds (capped): components' FixedUpdate, then systems'
///    fixed step (physics and its callbacks);
/// 3. Start for behaviours enabled since the last pass, then every enabled behaviour's Update;
/// 4. routines resume; systems' after-update;
/// 5. every enabled behaviour's LateUpdate; systems' late frame;
/// 6. hand-stepped services (tweens, camera brains) run where their owners call them, not here;
/// 7. render collection and drawing (skipped headless), end-of-frame destruction, systems' end of
///    frame (the store's flush), then the frame-rate throttle.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    [ThreadStatic] private static EngineHost? _current;
    private readonly List<IEngineSystem> _systems = new();
    private readonly RenderFrame _frame = new();
    private bool _quit;

    public static EngineHost? Current => _current;

    public IPlatformBackend Backend { get; }
    public EngineOptions Options { get; }
    public TimeState TimeState { get; } = new();
    public InputState InputState { get; } = new();
    internal SceneRuntime Runtime { get; }
    internal RoutineRunner Routines { get; }
    internal SceneLoader Scenes { get; }
    public RenderFrame? LastFrame { get; private set; }

    /// <summary>State owned by this host beyond the engine's own (the game's context lives here).</summary>
    public HostStates States { get; } = new();
    public bool QuitRequested => _quit || Backend.Window.CloseRequested;

    public EngineHost(IPlatformBackend backend, EngineOptions options)
    {
        Backend = backend;
        Options = options;
        _current = this;
        Routines = new RoutineRunner(TimeState);
        Runtime = new SceneRuntime(this);
        Scenes = new SceneLoader(this);
        // The store, the asset cache and the log file are this host's own, in its own data folder.
        DataFolders.Configure(options.DataDir);
        Randomness.SharedRandom.InitState(options.Seed);
        Logging.Log.SetLogFolder(DataFolders.LogFolder);
        AddSystem(new AssetPumpSystem());
        AddSystem(new StoreFlushSystem(this));
        AddSystem(new RenderCollector());
    }

    /// <summary>Makes this host the one the static facades (Time, Input, SceneManager...) answer for.</summary>
    public void MakeCurrent() => _current = this;

    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        _systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        return null;
    }

    public void RemoveSystem(IEngineSystem system) => _systems.Remove(system);

    /// <summary>A routine owned by no object; it runs until it ends or the host stops.</summary>
    public Routine StartRoutine(IEnumerator routine) => Routines.Start(routine, null);

    public void Quit() => _quit = true;

    /// <summary>Frames until quit, the window closes, or the frame limit of the options.</summary>
    public void Run()
    {
        while (!QuitRequested)
        {
            var last = Options.Frames > 0 && TimeState.FrameCount + 1 >= Options.Frames;
            RunFrame(last ? Options.ScreenshotPath : null);
            if (last) break;
        }
    }

    public int ObjectCount => Runtime.CountObjects();
    public int RoutineCount => Routines.Count;

    public void Dispose()
    {
        // Tear-down code reaches state through the facades, so they must answer for this host meanwhile.
        var previous = _current;
        _current = this;
        foreach (var s in _systems.ToArray()) Safe(() => s.OnShutdown(), s, "shutdown");
        Routines.StopAll();
        foreach (var scene in Runtime.LoadedScenes.ToArray()) Runtime.Unload(scene);
        Runtime.Unload(Runtime.Persistent);
        // Scenes are gone first, so their objects' tear-down still reaches the state they used.
        States.Dispose();
        Backend.Dispose();
        _current = previous == this ? null : previous;
    }

    private static void Safe(Action a, IEngineSystem s, string phase)
    {
        try { a(); }
        catch (Exception e) { EngineDiagnostics.Exception(e, $"{s.GetType().Name} {phase}"); }
    }
}
