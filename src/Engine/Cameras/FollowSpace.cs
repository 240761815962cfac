namespace Chunkshot.Engine.Cameras;

/// <summary>Space a transposer's follow offset is given in.</summary>
public enum FollowSpace
{
    /// <summary>World axes: the camera keeps its direction from the target whatever the target's heading.</summary>
    World,
    /// <summary>The target's own axes: the camera turns with the target.</summary>
    Target,
}
