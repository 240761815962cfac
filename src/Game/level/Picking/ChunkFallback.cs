using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level.Picking;

/// <summary>
/// A chunk that is missing or does not build is reported as "app_exception_custom" and replaced by the next
/// chunk of its group that works, so one bad file never stops a level.
/// </summary>
public static class ChunkFallback
{
    public const string ChunkNotExists = "Chunk_not_exists";
    public const string ChunkNotLoaded = "Chunk_not_loaded";
    public const string ChunkNotFitting = "Chunk_not_fitting";

    /// <summary>The chunk's asset, else the first of its group (after it, wrapping) that loads; null when none does.</summary>
    public static TextAsset? LoadOrReplace(TextAssetLink link, IReadOnlyList<TextAssetLink> group, string place)
    {
        if (link.Load() is { } asset) return asset;
        foreach (var other in Others(link.GetName(), group))
        {
            if (other.Load() is not { } replacement) continue;
            Report(place, ChunkNotExists, $"chunk with name {link.GetName()} does not exist. Falling back to {replacement.Name}.");
            return replacement;
        }
        Report(place, ChunkNotExists, $"chunk with name {link.GetName()} does not exist and its group has no other chunk.");
        return null;
    }

    /// <summary>
    /// Builds the chunk under root; one that fails to build is replaced like a missing one. Null when nothing builds.
    /// With holdBodies the chunk's bodies wait for its hold to be released (see <see cref="ChunkEditor.Build"/>).
    /// </summary>
    public static GameObject? Instantiate(TextAsset? asset, IReadOnlyList<TextAssetLink> group, Transform root, string place,
        bool holdBodies = false)
    {
        GameObject? built = null;
        string error = "no chunk file";
        if (asset != null && TryBuild(asset, root, holdBodies, out built, out error)) return built;
        string name = asset?.Name ?? "(none)";
        foreach (var other in Others(name, group))
        {
            if (other.Load() is not { } replacement || !TryBuild(replacement, root, holdBodies, out built, out _)) continue;
            Report(place, ChunkNotLoaded, $"chunk {name} cannot be built ({error}). Falling back to {replacement.Name}.");
            return built;
        }
        Report(place, ChunkNotLoaded, $"chunk {name} cannot be built ({error}) and its group has no other chunk that builds.");
        return null;
    }

    /// <summary>
    /// The built chunk when it fits the level's mode, else the first chunk of its group that builds and fits (the
    /// unfit one is destroyed); when none fits, the built chunk, reported, for the caller to make do with.
    /// </summary>
    public static GameObject FittingOrReplace(GameObject built, IReadOnlyList<TextAssetLink> group, Transform root,
        Func<GameObject, bool> fits, string place, bool holdBodies = false)
    {
        if (fits(built)) return built;
        foreach (var other in Others(built.Name, group))
        {
            if (other.Load() is not { } replacement || !TryBuild(replacement, root, holdBodies, out var candidate, out _) || candidate == null) continue;
            if (!fits(candidate))
            {
                GameObject.DestroyImmediate(candidate);
                continue;
            }
            Report(place, ChunkNotFitting, $"chunk {built.Name} does not fit the level's mode. Falling back to {replacement.Name}.");
            GameObject.DestroyImmediate(built);
            return candidate;
        }
        Report(place, ChunkNotFitting, $"chunk {built.Name} does not fit the level's mode and its group has no other chunk that does.");
        return built;
    }

    private static bool TryBuild(TextAsset asset, Transform root, bool holdBodies, out GameObject? built, out string error)
    {
        try
        {
            built = ChunkEditor.InstantiateChunk(asset, root, holdBodies);
            built.Name = asset.Name;
            error = "";
            return true;
        }
        catch (ChunkReadException e)
        {
            built = null;
            error = e.Message;
            return false;
        }
    }

    // The group's other chunks, starting after the failed one.
    private static IEnumerable<TextAssetLink> Others(string failedName, IReadOnlyList<TextAssetLink> group)
    {
        int at = -1;
        for (int i = 0; i < group.Count; i++)
            if (group[i].GetName() == failedName) { at = i; break; }
        for (int k = 1; k <= group.Count; k++)
        {
            var other = group[((at + k) % group.Count + group.Count) % group.Count];
            if (other.GetName() != failedName) yield return other;
        }
    }

    private static void Report(string place, string reason, string detail)
    {
        Log.Error($"{place}; {detail}");
        AppExceptionReporter.Report(place, reason, detail);
    }
}
