/*
 * Turns load requests into scenes, built in one frame, one slice a frame, or by a routine. Queue
 * and QueueInSlices fill _pending, which ApplyPending empties: Begin unloads old scenes if asked
 * and creates the new one, then the definition's kind picks the builder. QueueAsync skips that
 * list and calls Begin from a routine of its own. A build that reaches its end or throws raises
 * Loaded, then finishes its operation if it has one.
 */
using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Scenes;

/// <summary>Scene loads of one host. Loads asked for during a frame take effect at the start of the next.</summary>
internal sealed class SceneLoader(EngineHost host)
{
    private readonly List<(SceneDefinition def, LoadSceneMode mode, AsyncOperation? sliced)> _pending = new();
    private readonly List<SlicedBuild> _building = new();

    private sealed record SlicedBuild(SceneDefinition Def, Scene Scene, LoadSceneMode Mode, IEnumerator Body, AsyncOperation Op);

    public event Action<Scene, LoadSceneMode>? Loaded;
    public event Action<Scene>? Unloaded;

    public void Queue(SceneDefinition def, LoadSceneMode mode) => _pending.Add((def, mode, null));

    public AsyncOperation QueueInSlices(SceneDefinition def, LoadSceneMode mode)
    {
        var op = new AsyncOperation();
        _pending.Add((def, mode, op));
        return op;
    }

    public AsyncOperation QueueAsync(SceneDefinition def, LoadSceneMode mode)
    {
        var op = new AsyncOperation();
        host.Routines.Start(LoadOverFrames(def, mode, op), null);
        return op;
    }

    /// <summary>Called at the start of every frame.</summary>
    public void ApplyPending()
    {
        // Runs before new loads are taken up, so a build started below does not get a second slice
        // in the same frame.
        if (_building.Count > 0) ContinueSlicedBuilds();
        if (_pending.Count == 0) return;
        // Works on a copy: a load queued by a builder or a handler during the loop lands in
        // _pending and waits for the next frame.
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var (def, mode, sliced) in batch)
        {
            var scene = Begin(def.Name, mode);
            if (def.Slices is not null && sliced is not null) StartSlicedBuild(def, scene, mode, sliced);
            else if (def.Build is not null || def.Slices is not null)
            {
                Build(def, scene, mode);
                sliced?.Finish();
            }
            else host.Routines.Start(BuildOverFrames(def, scene, mode, sliced), null);
        }
    }

    private void StartSlicedBuild(SceneDefinition def, Scene scene, LoadSceneMode mode, AsyncOperation op)
    {
        host.Runtime.Hold(scene);
        var build = new SlicedBuild(def, scene, mode, def.Slices!(scene), op);
        // The first slice is built on the frame the load takes effect, as a plain load would be.
        if (NextSlice(build)) _building.Add(build);
    }

    private void ContinueSlicedBuilds()
    {
        // Backwards, so RemoveAt does not shift entries still to be visited.
        for (int i = _building.Count - 1; i >= 0; i--)
        {
            var build = _building[i];
            // A scene replaced before its end is dropped with its builder.
            if (!build.Scene.IsLoaded) _building.RemoveAt(i);
            else if (!NextSlice(build)) _building.RemoveAt(i);
        }
    }

    /// <summary>Builds one slice; at the end, releases the scene and tells it is loaded. False once ended.</summary>
    private bool NextSlice(SlicedBuild build)
    {
        var previous = host.Runtime.ActiveScene;
        // What a slice makes goes into its scene, whatever scene is active meanwhile.
        host.Runtime.ActiveScene = build.Scene;
        bool more;
        try { more = build.Body.MoveNext(); }
        catch (Exception e)
        {
            EngineDiagnostics.Exception(e, $"building scene '{build.Def.Name}'");
            // A slice that throws counts as the last: the scene keeps what was built, and is
            // released and reported as loaded.
            more = false;
        }
        finally
        {
            // The slice may have unloaded the previous scene, and an unloaded scene must not
            // become active again.
            if (previous.IsLoaded) host.Runtime.ActiveScene = previous;
        }
        if (more) return true;
        // Released first, so Loaded handlers and code waiting on the operation find the scene no
        // longer held.
        host.Runtime.Release(build.Scene);
        Loaded?.Invoke(build.Scene, build.Mode);
        build.Op.Finish();
        return false;
    }

    private Scene Begin(string name, LoadSceneMode mode)
    {
        var rt = host.Runtime;
        if (mode == LoadSceneMode.Single)
        {
            // Loops over a snapshot, because unloading and the handlers may change LoadedScenes
            // meanwhile.
            foreach (var old in rt.LoadedScenes.ToArray())
            {
                rt.Unload(old);
                Unloaded?.Invoke(old);
            }
        }
        var scene = rt.CreateScene(name);
        // Done for additive loads too, so the new scene takes over as the active one in both
        // modes.
        rt.ActiveScene = scene;
        return scene;
    }

    private void Build(SceneDefinition def, Scene scene, LoadSceneMode mode)
    {
        try
        {
            if (def.Build is not null) def.Build(scene);
            else for (var slices = def.Slices!(scene); slices.MoveNext();) { }
        }
        catch (Exception e) { EngineDiagnostics.Exception(e, $"building scene '{def.Name}'"); }
        Loaded?.Invoke(scene, mode);
    }

    private IEnumerator BuildOverFrames(SceneDefinition def, Scene scene, LoadSceneMode mode, AsyncOperation? op)
    {
        var body = def.BuildOverFrames!(scene);
        while (true)
        {
            bool more;
            // The body is stepped by hand because C# allows no yield return inside a try that has
            // a catch.
            try { more = body.MoveNext(); }
            catch (Exception e)
            {
                EngineDiagnostics.Exception(e, $"building scene '{def.Name}'");
                break;
            }
            if (!more) break;
            // Maps the builder's progress onto the last tenth: 0.5 gives 0.95, while 1 is clamped
            // to 0.99 and gives 0.999, so 1 is left to Finish.
            if (op is not null && body.Current is float p) op.Progress = 0.9f + 0.1f * Math.Clamp(p, 0f, 0.99f);
            // A float only reports progress, so it becomes a plain null yield; other values are
            // passed on as the wait they stand for.
            yield return body.Current is float ? null : body.Current;
        }
        Loaded?.Invoke(scene, mode);
        op?.Finish();
    }

    private IEnumerator LoadOverFrames(SceneDefinition def, LoadSceneMode mode, AsyncOperation op)
    {
        op.Progress = 0.5f;
        yield return null;
        op.Progress = 0.9f;
        while (!op.AllowSceneActivation) yield return null;
        var scene = Begin(def.Name, mode);
        if (def.Build is not null || def.Slices is not null)
        {
            Build(def, scene, mode);
            // Needed only for the one-frame build; BuildOverFrames finishes the operation itself.
            op.Finish();
        }
        else yield return BuildOverFrames(def, scene, mode, op);
    }
}
