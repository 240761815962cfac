using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Scenes;

/// <summary>Scene loads of one host. Loads asked for during a frame take effect at the start of the next.</summary>
internal sealed class SceneLoader(EngineHost host)
{
    private readonly List<(SceneDefinition def, LoadSceneMode mode)> _pending = new();

    public event Action<Scene, LoadSceneMode>? Loaded;
    public event Action<Scene>? Unloaded;

    public void Queue(SceneDefinition def, LoadSceneMode mode) => _pending.Add((def, mode));

    public AsyncOperation QueueAsync(SceneDefinition def, LoadSceneMode mode)
    {
        var op = new AsyncOperation();
        host.Routines.Start(LoadOverFrames(def, mode, op), null);
        return op;
    }

    /// <summary>Called at the start of every frame.</summary>
    public void ApplyPending()
    {
        if (_pending.Count == 0) return;
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var (def, mode) in batch)
        {
            var scene = Begin(def.Name, mode);
            if (def.Build is not null) Build(def, scene, mode);
            else host.Routines.Start(BuildOverFrames(def, scene, mode, null), null);
        }
    }

    private Scene Begin(string name, LoadSceneMode mode)
    {
        var rt = host.Runtime;
        if (mode == LoadSceneMode.Single)
        {
            foreach (var old in rt.LoadedScenes.ToArray())
            {
                rt.Unload(old);
                Unloaded?.Invoke(old);
            }
        }
        var scene = rt.CreateScene(name);
        rt.ActiveScene = scene;
        return scene;
    }

    private void Build(SceneDefinition def, Scene scene, LoadSceneMode mode)
    {
        try { def.Build!(scene); }
        catch (Exception e) { EngineDiagnostics.Exception(e, $"building scene '{def.Name}'"); }
        Loaded?.Invoke(scene, mode);
    }

    private IEnumerator BuildOverFrames(SceneDefinition def, Scene scene, LoadSceneMode mode, AsyncOperation? op)
    {
        var body = def.BuildOverFrames!(scene);
        while (true)
        {
            bool more;
            try { more = body.MoveNext(); }
            catch (Exception e)
            {
                EngineDiagnostics.Exception(e, $"building scene '{def.Name}'");
                break;
            }
            if (!more) break;
            if (op is not null && body.Current is float p) op.Progress = 0.9f + 0.1f * Math.Clamp(p, 0f, 0.99f);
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
        if (def.Build is not null)
        {
            Build(def, scene, mode);
            op.Finish();
        }
        else yield return BuildOverFrames(def, scene, mode, op);
    }
}
