namespace Chunkshot.Engine.Physics;

/// <summary>
/// Discrete tests poses once per step; every continuous mode switches on the engine's swept
/// (continuous) detection for the body, so fast bodies do not tunnel through thin geometry.
/// </summary>
public enum CollisionDetectionMode
{
    Discrete = 0,
    Continuous = 1,
    ContinuousDynamic = 2,
    ContinuousSpeculative = 3,
}
