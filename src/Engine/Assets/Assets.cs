using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Assets;

/// <summary>
/// Game content by path under the content folder, without extension: "Configs/PoolConfig" is
/// Content/Configs/PoolConfig.json mapped onto a class; <see cref="TextAsset"/> and <see cref="BytesAsset"/>
/// read .txt/.json/.bytes and .bytes files. Loaded assets are cached per path and type for the run.
/// Failures log an error naming the path and give null. Main thread only; each host has its own.
/// </summary>
public static class Assets
{
    private static AssetsState S => HostLocal<AssetsState>.Current;
    private static Dictionary<(string Key, Type Type), object> Cache => S.Cache;
    private static Dictionary<string, object> Memory => S.Memory;
    private static AssetLoadQueue Queue => S.Queue;

    /// <summary>The content folder; defaults to Content/ next to the program. Setting it empties the cache.</summary>
    public static string Root
    {
        get => S.Root ??= Path.Combine(AppContext.BaseDirectory, "Content");
        set
        {
            var s = S;
            s.Root = value;
            s.RootFullPath = null;
            s.Cache.Clear();
        }
    }

    private static string RootFullPath => S.RootFullPath ??= Path.GetFullPath(Root);

    public static T? Load<T>(string path) where T : class
    {
        if (!AssetPath.TryNormalize(path, out string key, out string? error))
        {
            Log.Error(error!);
            return null;
        }
        var result = FromMemoryOrCache(key, typeof(T)) ?? AssetFileReader.Read(RootFullPath, key, typeof(T), S.BeforeRead);
        return Accept(key, typeof(T), result) as T;
    }

    /// <summary>Starts a load; its result is delivered by a later <see cref="PumpCompletions"/>.</summary>
    public static AssetRequest<T> LoadAsync<T>(string path) where T : class
    {
        bool valid = AssetPath.TryNormalize(path, out string key, out string? error);
        AssetLoadResult? ready = valid ? FromMemoryOrCache(key, typeof(T)) : AssetLoadResult.Failed(error!);
        string root = RootFullPath;
        var beforeRead = S.BeforeRead;
        var request = new AssetRequest<T>(path, key, self =>
        {
            if (ready is { } known)
            {
                self.MarkRead();
                return Task.FromResult(known);
            }
            return Task.Run(() =>
            {
                var result = AssetFileReader.Read(root, key, typeof(T), beforeRead);
                self.MarkRead();
                return result;
            });
        });
        Queue.Add(request);
        return request;
    }

    /// <summary>Delivers finished async loads in request order. The engine calls it once at frame start.</summary>
    public static int PumpCompletions() => Queue.Pump();

    public static bool Exists(string path)
    {
        if (!AssetPath.TryNormalize(path, out string key, out string? error))
        {
            Log.Error(error!);
            return false;
        }
        return Memory.ContainsKey(key) || AssetFileReader.Exists(RootFullPath, key);
    }

    /// <summary>
    /// The assets directly in a folder ("Configs/Boosters" gives "Configs/Boosters/ShieldBooster", ...): the
    /// JSON files there and the memory assets registered there, each once, in ordinal order.
    /// </summary>
    public static IReadOnlyList<string> ListFolder(string folder)
    {
        if (!AssetPath.TryNormalize(folder, out string key, out string? error))
        {
            Log.Error(error!);
            return [];
        }
        var found = new SortedSet<string>(StringComparer.Ordinal);
        string dir = Path.Combine(RootFullPath, key);
        if (Directory.Exists(dir))
            foreach (var file in Directory.EnumerateFiles(dir, "*.json"))
                found.Add(key + "/" + Path.GetFileNameWithoutExtension(file));
        foreach (var memory in Memory.Keys)
            if (memory.StartsWith(key + "/", StringComparison.Ordinal) && memory.IndexOf('/', key.Length + 1) < 0) found.Add(memory);
        return found.ToList();
    }

    /// <summary>Makes an object stand in for the asset at a path; it wins over any file there.</summary>
    public static void RegisterMemory(string path, object asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (!AssetPath.TryNormalize(path, out string key, out string? error))
        {
            Log.Error(error!);
            return;
        }
        Memory[key] = asset;
    }

    public static void UnregisterMemory(string path)
    {
        if (AssetPath.TryNormalize(path, out string key, out _)) Memory.Remove(key);
    }

    /// <summary>Forgets the cached assets of a path (every type); the next load reads the file again.</summary>
    public static void Unload(string path)
    {
        if (!AssetPath.TryNormalize(path, out string key, out _)) return;
        foreach (var entry in Cache.Keys.Where(k => k.Key == key).ToList()) Cache.Remove(entry);
    }

    public static void ClearCache() => Cache.Clear();

    /// <summary>Back to a fresh start: no cache, no memory assets, no pending loads, the default root.</summary>
    public static void Reset()
    {
        var s = S;
        s.Cache.Clear();
        s.Memory.Clear();
        s.Queue.Clear();
        s.Root = null;
        s.RootFullPath = null;
    }

    internal static int PendingCount => Queue.Count;

    internal static bool WaitForPendingReads(TimeSpan timeout) => Queue.WaitForReads(timeout);

    /// <summary>Main-thread end of every load: logs a failure, or caches and returns the asset.</summary>
    internal static object? Accept(string key, Type type, AssetLoadResult result)
    {
        if (result.Error != null)
        {
            Log.Error(result.Error);
            return null;
        }
        if (!result.Cacheable) return result.Asset;
        // Two loads of one path share the first instance.
        if (Cache.TryGetValue((key, type), out var cached)) return cached;
        Cache[(key, type)] = result.Asset!;
        return result.Asset;
    }

    private static AssetLoadResult? FromMemoryOrCache(string key, Type type)
    {
        if (Memory.TryGetValue(key, out var asset))
        {
            return type.IsInstanceOfType(asset)
                ? AssetLoadResult.Loaded(asset, cacheable: false)
                : AssetLoadResult.Failed($"Assets: \"{key}\" is a {asset.GetType().Name}, not a {type.Name}");
        }
        return Cache.TryGetValue((key, type), out var cached) ? AssetLoadResult.Loaded(cached, cacheable: false) : null;
    }
}
