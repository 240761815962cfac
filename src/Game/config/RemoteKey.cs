namespace Chunkshot.Game.Config;

/// <summary>One remote key: its JSON name (as stored and served, never renamed), its local default, the range a numeric one accepts and its place in a record.</summary>
public abstract class RemoteKey
{
    private protected RemoteKey(string name, int index, RemoteRange? range)
    {
        Name = name;
        Index = index;
        Range = range;
    }

    public string Name { get; }

    /// <summary>The values a numeric key accepts; null for a text.</summary>
    public RemoteRange? Range { get; }

    /// <summary>The key's slot in every record.</summary>
    internal int Index { get; }

    /// <summary>The type a record stores: int, float or string.</summary>
    public abstract Type StoredType { get; }

    public abstract object DefaultValue { get; }
}
