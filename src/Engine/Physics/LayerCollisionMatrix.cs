namespace Chunkshot.Engine.Physics;

/// <summary>Which pairs of layers meet; every pair does until told otherwise. Symmetric.</summary>
public sealed class LayerCollisionMatrix
{
    // Bit b of row a set = layers a and b ignore each other.
    private readonly uint[] _ignored = new uint[32];

    public void Ignore(int a, int b, bool ignore = true)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            _ignored[a] |= 1u << b;
            _ignored[b] |= 1u << a;
        }
        else
        {
            _ignored[a] &= ~(1u << b);
            _ignored[b] &= ~(1u << a);
        }
    }

    public bool IsIgnored(int a, int b) => (_ignored[a] & (1u << b)) != 0;

    public bool Collides(int a, int b) => (_ignored[a] & (1u << b)) == 0;

    public void Reset() => Array.Clear(_ignored);

    private static void Check(int layer)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), $"layer {layer} is not 0-31");
    }
}
