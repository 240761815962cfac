using System.Collections;
using System.Collections.Concurrent;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Scenes;

/// <summary>
/// Scenes are registered by name as code that builds them, and loaded single or additively. The
/// registry is shared by every host; what is loaded is the current host's.
/// </summary>
public static class SceneManager
{
    private static readonly ConcurrentDictionary<string, SceneDefinition> Definitions = new();

    private static EngineHost Host => EngineHost.Current ?? throw new InvalidOperationException("No engine host is running");

    public static void Register(string name, Action<Scene> build) =>
        Definitions[name] = new SceneDefinition(name, build, null);

    /// <summary>A builder routine; yield a float (0..1) to report progress, or any routine wait.</summary>
    public static void Register(string name, Func<Scene, IEnumerator> buildOverFrames) =>
        Definitions[name] = new SceneDefinition(name, null, buildOverFrames);

    /// <summary>
    /// A builder in slices: each yield ends one. <see cref="LoadScene"/> builds the whole scene in one frame;
    /// <see cref="LoadSceneInSlices"/> builds one slice a frame and holds the scene until the last.
    /// </summary>
    public static void RegisterInSlices(string name, Func<Scene, IEnumerator> slices) =>
        Definitions[name] = new SceneDefinition(name, null, null, slices);

    public static bool IsRegistered(string name) => Definitions.ContainsKey(name);

    public static Scene ActiveScene => Host.Runtime.ActiveScene;

    public static void SetActiveScene(Scene scene)
    {
        if (scene.IsLoaded) Host.Runtime.ActiveScene = scene;
    }

    public static int SceneCount => Host.Runtime.LoadedScenes.Count;

    public static Scene? GetSceneByName(string name)
    {
        foreach (var s in Host.Runtime.LoadedScenes)
            if (s.Name == name) return s;
        return null;
    }

    /// <summary>Takes effect at the start of the next frame. An unknown name logs an error and changes nothing.</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (Find(name) is { } def) Host.Scenes.Queue(def, mode);
    }

    /// <summary>
    /// As <see cref="LoadScene"/>, but a scene registered in slices is built one slice a frame from the next frame
    /// on. Until its last slice its objects are awake but nothing of it starts, updates or runs a routine, and no
    /// fixed step runs; <see cref="SceneLoaded"/> comes after the last slice. Other scenes load as usual.
    /// </summary>
    public static AsyncOperation LoadSceneInSlices(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (Find(name) is { } def) return Host.Scenes.QueueInSlices(def, mode);
        var failed = new AsyncOperation();
        failed.Finish();
        return failed;
    }

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (Find(name) is { } def) return Host.Scenes.QueueAsync(def, mode);
        var failed = new AsyncOperation();
        failed.Finish();
        return failed;
    }

    public static AsyncOperation UnloadSceneAsync(Scene scene)
    {
        var op = new AsyncOperation();
        Host.Routines.Start(UnloadNextFrame(scene, op), null);
        return op;
    }

    private static IEnumerator UnloadNextFrame(Scene scene, AsyncOperation op)
    {
        yield return null;
        if (scene.IsLoaded) Host.Runtime.Unload(scene);
        op.Finish();
    }

    public static event Action<Scene, LoadSceneMode> SceneLoaded
    {
        add => Host.Scenes.Loaded += value;
        remove => Host.Scenes.Loaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Host.Scenes.Unloaded += value;
        remove => Host.Scenes.Unloaded -= value;
    }

    private static SceneDefinition? Find(string name)
    {
        if (Definitions.TryGetValue(name, out var def)) return def;
        EngineDiagnostics.Error($"Scene '{name}' is not registered");
        return null;
    }
}
