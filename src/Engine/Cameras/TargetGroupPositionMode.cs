namespace Chunkshot.Engine.Cameras;

/// <summary>Which point of a target group cameras aim at.</summary>
public enum TargetGroupPositionMode
{
    /// <summary>The centre of the box that holds every weighted member with its radius.</summary>
    GroupCenter,
    /// <summary>The weighted average of the members' positions.</summary>
    GroupAverage,
}
