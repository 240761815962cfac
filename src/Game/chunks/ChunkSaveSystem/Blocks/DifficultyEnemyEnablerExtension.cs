/*
 * Copies four presence flags between chunk records and the DifficultyEnemyEnabler component. On
 * load, Apply finds the component through the record's id and overwrites its flags; on save,
 * Capture builds a record from the component and hands it to Add. Both methods have to cover the
 * same fields, or a flag is lost over a save and reload.
 */
using Chunkshot.Game.Gameplay.Difficulty;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 3: sets the four flags of the <see cref="DifficultyEnemyEnabler"/> the object's template carries.</summary>
public sealed class DifficultyEnemyEnablerExtension : ChunkRecordExtension<DifficultyEnemyEnablerData>
{
    /// <summary>
    /// A 2-byte id and four one-byte flags: 2 + 4 = 6.
    /// </summary>
    protected override int MinRecordSize => 6;

    protected override void Apply(ChunkObjects objects, int index, DifficultyEnemyEnablerData record)
    {
        if (objects.Require<DifficultyEnemyEnabler>(record.Id, Name, index) is not { } enabler) return;
        enabler.EnableOnDefault = record.EnableOnDefault;
        enabler.EnableOnEasy = record.EnableOnEasy;
        enabler.EnableOnNormal = record.EnableOnNormal;
        enabler.EnableOnHard = record.EnableOnHard;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        // An object without the component adds no record.
        if (capture.Get<DifficultyEnemyEnabler>(id) is not { } e) return;
        Add(new DifficultyEnemyEnablerData
        {
            Id = capture.Id(id),
            EnableOnDefault = e.EnableOnDefault,
            EnableOnEasy = e.EnableOnEasy,
            EnableOnNormal = e.EnableOnNormal,
            EnableOnHard = e.EnableOnHard,
        });
    }
}
