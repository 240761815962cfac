namespace Chunkshot.Engine.Rendering;

/// <summary>A value picked uniformly between two bounds (equal bounds: a constant).</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float constant) => new(constant, constant);

    internal float Sample(ParticleRandom random) => Min == Max ? Min : Min + (Max - Min) * random.NextSingle();
}
