using Chunkshot.Engine.Assets;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>
/// A configuration asset loaded on first use and kept. A missing or mistyped asset gives null and is looked
/// up again on the next call.
/// </summary>
public sealed class CachedAsset<T>(string path) where T : class
{
    private T? _value;

    public string Path { get; } = path;

    public T? Get()
    {
        if (_value != null) return _value;
        if (!Assets.Exists(Path)) return null;
        return _value = Assets.Load<T>(Path);
    }

    public void Drop() => _value = null;
}
