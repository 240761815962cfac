namespace Chunkshot.Engine.Assets;

/// <summary>
/// Turns an asset path as callers write it ("Configs/PoolConfig", "/Configs/PoolConfig") into the key
/// used for the cache and the file name, refusing anything that could leave the content folder.
/// </summary>
internal static class AssetPath
{
    public static bool TryNormalize(string? path, out string key, out string? error)
    {
        key = string.Empty;
        error = null;
        if (string.IsNullOrWhiteSpace(path))
        {
            error = "Assets: empty asset path";
            return false;
        }

        if (IsPlainKey(path))
        {
            key = path;
            return true;
        }

        string p = path.Replace('\\', '/');
        bool absolute = p.StartsWith("//", StringComparison.Ordinal) || (p.Length >= 2 && p[1] == ':');
        if (p.StartsWith('/')) p = p[1..];
        if (absolute || Path.IsPathRooted(p))
        {
            error = $"Assets: \"{path}\" is an absolute path; asset paths are relative to the content folder";
            return false;
        }

        var parts = new List<string>();
        foreach (string part in p.Split('/'))
        {
            if (part == "..")
            {
                error = $"Assets: \"{path}\" steps out of the content folder with \"..\"";
                return false;
            }
            if (part.Length > 0 && part != ".") parts.Add(part);
        }
        if (parts.Count == 0)
        {
            error = $"Assets: \"{path}\" names no asset";
            return false;
        }
        key = string.Join('/', parts);
        return true;
    }

    // Already in key form: relative, forward slashes, no empty, "." or ".." segments. Saves the allocations on cached hits.
    private static bool IsPlainKey(string path)
    {
        if (path[0] == '/' || path[^1] == '/' || (path.Length >= 2 && path[1] == ':')) return false;
        int segmentStart = 0;
        for (int i = 0; i <= path.Length; i++)
        {
            if (i < path.Length && path[i] != '/')
            {
                if (path[i] == '\\') return false;
                continue;
            }
            int length = i - segmentStart;
            if (length == 0 || (path[segmentStart] == '.' && (length == 1 || (length == 2 && path[segmentStart + 1] == '.'))))
                return false;
            segmentStart = i + 1;
        }
        return true;
    }

    /// <summary>The last segment of a key: "ChunksData/Roof_3" gives "Roof_3".</summary>
    public static string NameOf(string key) => key[(key.LastIndexOf('/') + 1)..];
}
