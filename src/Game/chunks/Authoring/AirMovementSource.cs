namespace Chunkshot.Game.Chunks.Authoring;

public sealed class AirMovementSource
{
    /// <summary>End of the flight in the enemy's own local space.</summary>
    public float[] End = [0, 0, 0];
    public CurveSource? Curve;
    public bool Loop;
    public bool StartOnAttention;
}
