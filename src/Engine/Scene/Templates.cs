using System.Collections.Concurrent;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// Object templates by asset path. Each is built in code once, on first use, as a detached hierarchy
/// whose behaviours never run; instances are deep copies placed in the active scene. The builders and the
/// built templates are each host's own, so a test that stands one template in for another touches no other host.
/// </summary>
public static class Templates
{
    private static ConcurrentDictionary<string, Func<GameObject>> Builders => HostLocal<TemplateBuilders>.Current.Builders;

    private static Dictionary<string, (Func<GameObject> Builder, GameObject Template)> Built =>
        HostLocal<TemplateCopies>.Current.Built;

    public static void Register(string path, Func<GameObject> build) => Builders[Normalize(path)] = build;

    /// <summary>Forgets a template (tests that need a path to be unknown).</summary>
    public static void Unregister(string path) => Builders.TryRemove(Normalize(path), out _);

    public static bool Has(string path) => Builders.ContainsKey(Normalize(path));

    public static IEnumerable<string> Paths => Builders.Keys;

    /// <summary>How many templates are built and kept (a count that must not grow level after level).</summary>
    public static int BuiltCount => Built.Count;

    /// <summary>The template itself (do not change it); null with a logged error when unknown.</summary>
    public static GameObject? Get(string path)
    {
        var key = Normalize(path);
        if (!Builders.TryGetValue(key, out var build))
        {
            EngineDiagnostics.Error($"No template at '{path}'");
            return null;
        }
        var built = Built;
        if (built.TryGetValue(key, out var known) && known.Builder == build) return known.Template;
        GameObject t;
        using (SceneRuntime.DetachedScope())
        {
            try { t = build(); }
            catch (Exception e)
            {
                EngineDiagnostics.Exception(e, $"building template '{path}'");
                return null;
            }
        }
        t.Name = NameOf(key);
        built[key] = (build, t);
        return t;
    }

    public static GameObject? Instantiate(string path, Transform? parent = null)
    {
        var t = Get(path);
        if (t is null) return null;
        var copy = GameObject.Instantiate(t, parent);
        return copy;
    }

    /// <summary>Builds a detached object outside any template (e.g. a pool's own prototype).</summary>
    public static GameObject BuildDetached(Func<GameObject> build)
    {
        using (SceneRuntime.DetachedScope()) return build();
    }

    /// <summary>Forgets what this thread registered and built with no host running (tests).</summary>
    public static void ResetHostless()
    {
        HostLocal<TemplateBuilders>.ResetDetached();
        HostLocal<TemplateCopies>.ResetDetached();
    }

    /// <summary>Forgets built templates so the next use rebuilds them (tests).</summary>
    public static void ClearBuilt() => Built.Clear();

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');

    private static string NameOf(string key)
    {
        var i = key.LastIndexOf('/');
        return i < 0 ? key : key[(i + 1)..];
    }
}
