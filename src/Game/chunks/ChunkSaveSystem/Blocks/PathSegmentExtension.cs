/*
 * Turns records into PathSegment components and back. Enemy links are stored as object ids: Apply
 * resolves them to Enemy components, and Capture finds the index of each linked enemy's transform
 * and converts it to an id. Unlike blocks that adjust a component of the template, this one adds
 * its component itself.
 */
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.PathSegments;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 5: adds a <see cref="PathSegment"/> and links it to the enemies of the listed objects.</summary>
public sealed class PathSegmentExtension : ChunkRecordExtension<PathSegmentData>
{
    protected override int MinRecordSize => 30;

    protected override void Apply(ChunkObjects objects, int index, PathSegmentData record)
    {
        var segment = objects[record.Id].GameObject.AddComponent<PathSegment>();
        segment.segmentStart = record.SegmentStart;
        segment.segmentEnd = record.SegmentEnd;
        segment.restoreTime = record.RestoreTime;
        segment.timeCurve = record.TimeCurve.ToAnimationCurve();
        var linked = new List<Enemy>(record.LinkedEnemies.Length);
        // An id that yields no enemy is left out, so the linked array can be shorter than the
        // record's list.
        foreach (var id in record.LinkedEnemies)
            if (objects.Require<Enemy>(id, Name, index) is { } enemy) linked.Add(enemy);
        segment._linkedEnemies = linked.ToArray();
        // Comes last because the recalculation should see the window, curve and links that were
        // just assigned.
        segment.RecalculateSegmentData();
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<PathSegment>(id) is not { } segment) return;
        var linked = new List<ushort>(segment._linkedEnemies.Length);
        foreach (var enemy in segment._linkedEnemies)
        {
            // A null enemy, or one whose transform is not among the captured objects, gives a
            // negative index and is dropped.
            int at = capture.IndexOf(enemy?.Transform);
            if (at >= 0) linked.Add(capture.Id(at));
        }
        Add(new PathSegmentData
        {
            Id = capture.Id(id),
            SegmentStart = segment.segmentStart,
            SegmentEnd = segment.segmentEnd,
            RestoreTime = segment.restoreTime,
            TimeCurve = AnimationCurveData.FromAnimationCurve(segment.timeCurve),
            LinkedEnemies = linked.ToArray(),
        });
    }
}
