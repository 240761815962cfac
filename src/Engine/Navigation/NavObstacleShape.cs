namespace Chunkshot.Engine.Navigation;

public enum NavObstacleShape
{
    /// <summary>An oriented box: centre, full size, rotation.</summary>
    Box,
    /// <summary>An upright capsule, carved as a cylinder: centre, radius, height.</summary>
    Capsule,
}
