namespace Chunkshot.Engine.Tweening;

/// <summary>How a rotation tween given in Euler angles travels.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the target rotation.</summary>
    Fast,
    /// <summary>Interpolates the Euler angles themselves, so 360 degrees means a full turn.</summary>
    FastBeyond360,
    /// <summary>Adds the Euler rotation about world axes to the current rotation.</summary>
    WorldAxisAdd,
    /// <summary>Adds the Euler rotation about the object's own axes.</summary>
    LocalAxisAdd,
}
