namespace Chunkshot.Game.Config;

/// <summary>A remote key with the rule that turns its stored value into what the game reads.</summary>
public sealed class RemoteKey<TStored, TValue> : RemoteKey<TStored> where TStored : notnull
{
    private readonly Func<TStored, TValue> _read;

    internal RemoteKey(string name, int index, TStored fallback, RemoteRange? range, Func<TStored, TValue> read)
        : base(name, index, fallback, range) => _read = read;

    public TValue Read(TStored stored) => _read(stored);
}
