/*
 * Carries the accelerator's time between the chunk's records and the scene objects, Apply writing
 * it to the component and Capture reading it back into a record.
 */
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Block 18: sets the time of the accelerator the object's template carries.</summary>
public sealed class DestroyBossAcceleratorExtension : ChunkRecordExtension<AcceleratorData>
{
    protected override int MinRecordSize => 6;

    protected override void Apply(ChunkObjects objects, int index, AcceleratorData record)
    {
        // A null from Require leaves the record unapplied; Apply itself adds no component.
        if (objects.Require<DestroyBossAccelerator>(record.Id, Name, index) is { } accelerator) accelerator._time = record.Time;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<DestroyBossAccelerator>(id) is { } accelerator) Add(new AcceleratorData { Id = capture.Id(id), Time = accelerator._time });
    }
}
