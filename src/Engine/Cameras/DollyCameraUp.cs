namespace Chunkshot.Engine.Cameras;

/// <summary>How a tracked-dolly camera is turned when nothing aims it.</summary>
public enum DollyCameraUp
{
    /// <summary>Keeps the camera's own rotation.</summary>
    Default,
    /// <summary>Faces along the path, rolled with it.</summary>
    Path,
    /// <summary>Faces along the path, upright.</summary>
    PathNoRoll,
}
