namespace Chunkshot.Engine.Animation;

/// <summary>How a key moves on to the next one.</summary>
public enum KeyInterpolation
{
    /// <summary>Eased in and out: poses settle at their keys, which is what makes hand-keyed motion read.</summary>
    Smooth,
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Step,
}
