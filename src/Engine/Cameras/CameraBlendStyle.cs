namespace Chunkshot.Engine.Cameras;

/// <summary>The shape of a blend between two virtual cameras.</summary>
public enum CameraBlendStyle
{
    Cut,
    EaseInOut,
    EaseIn,
    EaseOut,
    Linear,
    /// <summary>The definition's own curve, from 0..1 time to 0..1 weight.</summary>
    Custom,
}
