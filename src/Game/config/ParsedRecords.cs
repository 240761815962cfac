namespace Chunkshot.Game.Config;

/// <summary>What <see cref="ConfigCaches"/> holds for one game: one parsed record per kind.</summary>
public sealed class ParsedRecords
{
    private readonly Dictionary<Type, object> _records = new();

    public T Get<T>(Func<T> parse) where T : class
    {
        if (_records.TryGetValue(typeof(T), out var record)) return (T)record;
        var parsed = parse();
        _records[typeof(T)] = parsed;
        return parsed;
    }

    public void Clear() => _records.Clear();
}
