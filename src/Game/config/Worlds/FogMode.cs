namespace Chunkshot.Game.Config.Worlds;

/// <summary>How distance fog thickens: linearly between start and end, or exponentially by density.</summary>
public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}
