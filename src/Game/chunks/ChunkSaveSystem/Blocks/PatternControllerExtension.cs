/*
 * Records which object carries a PatternController and adds one there on load. The record is a
 * bare id, so no setting of the component survives a save; state that should persist would need a
 * larger record and a new MinRecordSize.
 */
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 0: adds a <see cref="PatternController"/> to the chunk root, setting no field.</summary>
public sealed class PatternControllerExtension : ChunkRecordExtension<PatternControllerExtensionData>
{
    protected override int MinRecordSize => 2;

    protected override void Apply(ChunkObjects objects, int index, PatternControllerExtensionData record) =>
        objects[record.Id].GameObject.AddComponent<PatternController>();

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<PatternController>(id) is not null) Add(new PatternControllerExtensionData(capture.Id(id)));
    }
}
