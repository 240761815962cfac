namespace Chunkshot.Game.Chunks.Authoring;

public sealed class PathSegmentSource
{
    public float Start;
    public float End;
    public float Restore = 0.1f;
    public CurveSource? Curve;

    /// <summary>Ids of enemies outside the segment's object that belong to it.</summary>
    public string[] Linked = [];
}
