/*
 * Stores inactivity by presence alone: a record switches its object off, and an active object gets
 * none.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 12: deactivates objects, after blocks 0 to 11 have configured them.</summary>
public sealed class HiddenExtension : ChunkRecordExtension<HiddenData>
{
    protected override int MinRecordSize => 2;

    protected override void Apply(ChunkObjects objects, int index, HiddenData record) => objects[record.Id].GameObject.SetActive(false);

    protected override void Capture(ChunkCapture capture, int id)
    {
        // Reads the object's state directly, with no component lookup, because any captured object
        // can be inactive.
        if (!capture.Transforms[id].GameObject.ActiveSelf) Add(new HiddenData { Id = capture.Id(id) });
    }
}
