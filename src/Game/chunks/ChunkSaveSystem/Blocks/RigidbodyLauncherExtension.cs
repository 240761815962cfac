/*
 * Carries launch settings between the nested Data records and the RigidbodyLauncher component.
 * Apply overwrites the component found through the record's id and skips the record if there is
 * none; Capture makes a record from an object that has the component.
 */
using Chunkshot.Game.World.Launchers;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 16: sets the direction, impulse and bias of the <see cref="RigidbodyLauncher"/> the object's template carries.</summary>
public sealed partial class RigidbodyLauncherExtension : ChunkRecordExtension<RigidbodyLauncherExtension.Data>
{
    /// <summary>
    /// Must match the layout in Data: 2 + 12 + 4 + 4.
    /// </summary>
    protected override int MinRecordSize => 22;

    protected override void Apply(ChunkObjects objects, int index, Data record)
    {
        if (objects.Require<RigidbodyLauncher>(record.Id, Name, index) is not { } launcher) return;
        launcher._direction = record.Direction;
        launcher._impulse = record.Impulse;
        launcher._bias = record.Bias;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<RigidbodyLauncher>(id) is not { } l) return;
        Add(new Data { Id = capture.Id(id), Direction = l._direction, Impulse = l._impulse, Bias = l._bias });
    }
}
