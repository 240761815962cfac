namespace Chunkshot.Engine.Randomness;

/// <summary>A snapshot of a <see cref="SeededRandom"/>; restoring it replays the same draws.</summary>
public readonly record struct RandomState(uint S0, uint S1, uint S2, uint S3);
