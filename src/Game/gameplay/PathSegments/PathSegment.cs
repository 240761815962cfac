using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Enemies;

namespace Chunkshot.Game.Gameplay.PathSegments;

/// <summary>
/// A slow-motion window on the camera's way through a classic chunk, from one chunk progress to another,
/// with the enemies that belong to it. A start at or past the end wraps through the chunk's start line.
/// </summary>
public class PathSegment : Behaviour
{
    public float segmentStart;
    public float segmentEnd;
    public AnimationCurve timeCurve = AnimationCurve.Constant(0, 1, 1);
    public float restoreTime = 0.1f;
    internal Enemy[] _linkedEnemies = [];

    private float _realStart;
    private float _segmentLength;

    public float SegmentStart { get => segmentStart; set { segmentStart = value; RecalculateSegmentData(); } }
    public float SegmentEnd { get => segmentEnd; set { segmentEnd = value; RecalculateSegmentData(); } }
    public AnimationCurve TimeCurve { get => timeCurve; set => timeCurve = value; }
    public float RestoreTime { get => restoreTime; set => restoreTime = value; }
    public Enemy[] LinkedEnemies { get => _linkedEnemies; set => _linkedEnemies = value ?? []; }

    public float RealStart => _realStart;
    public float SegmentLength => _segmentLength;

    /// <summary>Where the window really starts (below zero when it wraps) and how long it is.</summary>
    public void RecalculateSegmentData()
    {
        _realStart = segmentStart < segmentEnd ? segmentStart : segmentStart - 1f;
        _segmentLength = segmentEnd - _realStart;
    }
}
