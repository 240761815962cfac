namespace Chunkshot.Engine.Physics;

/// <summary>How a force given to a rigid body is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons, spread over the next fixed step (mass matters).</summary>
    Force = 0,
    /// <summary>Metres per second squared over the next fixed step (mass ignored).</summary>
    Acceleration = 5,
    /// <summary>Newton-seconds, at once (mass matters).</summary>
    Impulse = 1,
    /// <summary>Metres per second, at once (mass ignored).</summary>
    VelocityChange = 2,
}
