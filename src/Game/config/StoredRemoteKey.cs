namespace Chunkshot.Game.Config;

/// <summary>A remote key whose record value is a <typeparamref name="TStored"/>.</summary>
public abstract class RemoteKey<TStored> : RemoteKey where TStored : notnull
{
    private protected RemoteKey(string name, int index, TStored fallback, RemoteRange? range) : base(name, index, range) => Default = fallback;

    public TStored Default { get; }

    public override Type StoredType => typeof(TStored);

    public override object DefaultValue => Default;
}
