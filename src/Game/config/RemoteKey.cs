namespace Chunkshot.Game.Config;

/// <summary>One remote key: its JSON name (as stored and served, never renamed), its local default and its place in a record.</summary>
public abstract class RemoteKey
{
    private protected RemoteKey(string name, int index)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>The key's slot in every record.</summary>
    internal int Index { get; }

    /// <summary>The type a record stores: int, float or string.</summary>
    public abstract Type StoredType { get; }

    public abstract object DefaultValue { get; }
}
