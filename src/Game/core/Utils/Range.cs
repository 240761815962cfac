namespace Chunkshot.Game.Core.Utils;

/// <summary>A from-to pair; no order between the two is enforced.</summary>
public sealed class Range<T>
{
    public T _from = default!;
    public T _to = default!;

    public Range() { }

    public Range(T fromValue, T toValue)
    {
        _from = fromValue;
        _to = toValue;
    }

    public T from => _from;
    public T to => _to;
}
