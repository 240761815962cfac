/*
 * Moves blast settings between chunk records and the Explosive component. Apply resolves the
 * record's id to the component and overwrites its fields, while Capture reads the same fields back
 * into a new record for Add. The names differ on the two sides, for instance Delay and
 * _nextExplosionDelay, so the pairs in both methods must stay matched.
 */
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 6: overwrites seven fields of the <see cref="Explosive"/> the object's template carries.</summary>
public sealed class ExplosiveExtension : ChunkRecordExtension<ExplosiveData>
{
    /// <summary>
    /// Id 2, three floats 12, damage 4, flag 1, agent radius 4 and effect number 4 add up to 27.
    /// </summary>
    protected override int MinRecordSize => 27;

    protected override void Apply(ChunkObjects objects, int index, ExplosiveData record)
    {
        // Without the component the record is skipped.
        if (objects.Require<Explosive>(record.Id, Name, index) is not { } explosive) return;
        explosive._explosionRadius = record.Radius;
        explosive._explosionForce = record.Force;
        explosive._nextExplosionDelay = record.Delay;
        explosive._damage = record.Damage;
        explosive._participateInSequences = record.IsSequence;
        explosive._runningAgentExplosionRadius = record.AgentRadius;
        // The effect is saved by its enum number, so existing PoolItemType values have to keep
        // their numbers.
        explosive._explosionPrefab = (PoolItemType)record.EplosionPrefab;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<Explosive>(id) is not { } e) return;
        Add(new ExplosiveData
        {
            Id = capture.Id(id),
            Radius = e._explosionRadius,
            Force = e._explosionForce,
            Delay = e._nextExplosionDelay,
            Damage = e._damage,
            IsSequence = e._participateInSequences,
            AgentRadius = e._runningAgentExplosionRadius,
            EplosionPrefab = (int)e._explosionPrefab,
        });
    }
}
