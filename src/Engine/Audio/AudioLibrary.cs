using Chunkshot.Engine.Logging;
namespace Chunkshot.Engine.Audio;

/// <summary>
/// Clips by name. A name is looked up first as a WAV file at Content/Audio/&lt;name&gt;.wav in the
/// content folder, then among the registered synthesis recipes. Results, misses included, are cached,
/// so a missing sound is reported once and costs nothing afterwards.
/// </summary>
public sealed class AudioLibrary
{
    public const string Folder = "Audio";
    private readonly Dictionary<string, AudioClip?> _cache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<AudioClip>> _recipes = new(StringComparer.Ordinal);

    private readonly string? _contentRoot;

    /// <summary>Without a root the library follows <see cref="Assets.Assets.Root"/>, the game's content folder.</summary>
    public AudioLibrary(string? contentRoot = null) => _contentRoot = contentRoot;

    public string ContentRoot => _contentRoot ?? Assets.Assets.Root;
    public int CachedCount => _cache.Count;
    /// <summary>Clips read or synthesised so far (each name once; a forgotten one again when asked for).</summary>
    public int Loads { get; private set; }

    /// <summary>Where the WAV file for a name would be. Names may hold sub-folders ("Weapons/Pistol").</summary>
    public string PathOf(string name) => Path.Combine(ContentRoot, Folder, name + ".wav");

    /// <summary>Adds or replaces a recipe. It runs on the first request for the name, once.</summary>
    public void Register(string name, Func<AudioClip> recipe)
    {
        _recipes[name] = recipe;
        Forget(name);
    }

    /// <summary>Puts a ready clip under its own name.</summary>
    public void Add(AudioClip clip)
    {
        Forget(clip.Name);
        _cache[clip.Name] = clip;
    }

    /// <summary>True when the clip is ready, so asking for it costs a lookup only.</summary>
    public bool IsLoaded(string name) => _cache.TryGetValue(name, out var clip) && clip != null;

    public bool Has(string name)
        => _cache.TryGetValue(name, out var clip) ? clip != null : _recipes.ContainsKey(name) || IsSafeName(name) && File.Exists(PathOf(name));

    /// <summary>The clip, or null (logged on the first request) when neither a file nor a recipe gives one.</summary>
    public AudioClip? Get(string name)
    {
        if (_cache.TryGetValue(name, out var cached)) return cached;
        var clip = Load(name);
        _cache[name] = clip;
        return clip;
    }

    /// <summary>Loads or synthesises the names now, e.g. while the loading screen shows.</summary>
    public void Preload(IEnumerable<string> names)
    {
        foreach (var name in names) Get(name);
    }

    /// <summary>Drops a cached clip (freeing it on the device); the next request loads it again.</summary>
    public void Forget(string name)
    {
        if (_cache.Remove(name, out var clip)) clip?.Unload();
    }

    public void Clear()
    {
        foreach (var clip in _cache.Values) clip?.Unload();
        _cache.Clear();
    }

    private AudioClip? Load(string name)
    {
        Loads++;
        if (!IsSafeName(name))
        {
            Log.Error($"Audio: '{name}' is not a usable clip name");
            return null;
        }
        string path = PathOf(name);
        if (File.Exists(path))
        {
            var fromFile = WavReader.ReadFile(path, name);
            if (fromFile != null) return fromFile;
        }
        if (_recipes.TryGetValue(name, out var recipe))
        {
            try { return recipe(); }
            catch (Exception e)
            {
                Log.Error($"Audio: the recipe for '{name}' failed: {e}");
                return null;
            }
        }
        Log.Error($"Audio: no clip '{name}' (no file at {path} and no recipe)");
        return null;
    }

    private static bool IsSafeName(string name)
        => !string.IsNullOrWhiteSpace(name) && !Path.IsPathRooted(name) && !name.Split('/', '\\').Contains("..");
}
