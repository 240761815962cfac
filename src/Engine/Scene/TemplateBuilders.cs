using System.Collections.Concurrent;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// One host's template builders by normalised path. A host starts with those registered on its thread
/// before any host ran, so code that registers first and starts its host after keeps its templates.
/// </summary>
internal sealed class TemplateBuilders
{
    public readonly ConcurrentDictionary<string, Func<GameObject>> Builders = new(StringComparer.Ordinal);

    public TemplateBuilders()
    {
        if (EngineHost.Current is null || HostLocal<TemplateBuilders>.DetachedIfMade is not { } hostless) return;
        foreach (var (path, build) in hostless.Builders) Builders[path] = build;
    }
}
