namespace Chunkshot.Engine.Rendering;

/// <summary>A colour picked at random between two colours (equal: a constant).</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    internal Color Sample(ParticleRandom random) => A == B ? A : Color.LerpUnclamped(A, B, random.NextSingle());
}
