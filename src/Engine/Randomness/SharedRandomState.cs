namespace Chunkshot.Engine.Randomness;

/// <summary>One host's shared generator, seeded from the host's options when it starts.</summary>
internal sealed class SharedRandomState
{
    public readonly SeededRandom Generator = new(12345);
}
