namespace Chunkshot.Engine.UI;

/// <summary>What a <see cref="ScrollRect"/> does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>No ends: the content goes wherever it is pushed.</summary>
    Unrestricted,
    /// <summary>Past an end the content resists the finger and springs back when let go.</summary>
    Elastic,
    /// <summary>The content stops hard at its ends.</summary>
    Clamped,
}
