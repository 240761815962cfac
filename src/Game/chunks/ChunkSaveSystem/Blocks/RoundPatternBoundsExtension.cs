/*
 * Saves the orientation settings of a RoundPatternBounds and recreates the component on load.
 * Apply adds the component instead of looking for one, so it works on objects whose template has
 * none. Capture writes a record where it finds the component.
 */
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 1: adds a <see cref="RoundPatternBounds"/> with its two fields.</summary>
public sealed class RoundPatternBoundsExtension : ChunkRecordExtension<RoundPatternBoundsExtensionData>
{
    /// <summary>
    /// A 2-byte id and two 4-byte floats: 2 + 8 = 10.
    /// </summary>
    protected override int MinRecordSize => 10;

    protected override void Apply(ChunkObjects objects, int index, RoundPatternBoundsExtensionData record)
    {
        var bounds = objects[record.Id].GameObject.AddComponent<RoundPatternBounds>();
        bounds.secondChunkAdditionalDegree = record.AdditionalDegree;
        bounds.patternStartDirection = record.StartDirection;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<RoundPatternBounds>(id) is not { } bounds) return;
        Add(new RoundPatternBoundsExtensionData
        {
            Id = capture.Id(id),
            AdditionalDegree = bounds.secondChunkAdditionalDegree,
            StartDirection = bounds.patternStartDirection,
        });
    }
}
