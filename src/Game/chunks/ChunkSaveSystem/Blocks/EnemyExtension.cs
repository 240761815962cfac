/*
 * Transfers an enemy's tuning between chunk records and the Enemy component. Apply looks the
 * component up by the record's id, overwrites its fields and builds a new phase array; Capture
 * does the reverse and passes the finished record to Add. A field added to the record needs a line
 * in both methods, as well as in EnemyData's own reading and writing.
 */
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Enemies;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 4: sets the timings, poses and phases of the <see cref="Enemy"/> the object's template carries.</summary>
public sealed class EnemyExtension : ChunkRecordExtension<EnemyData>
{
    /// <summary>
    /// A record with no phases: id 2, six 4-byte values 24, one flag 1 and the phase count 4, which
    /// makes 31.
    /// </summary>
    protected override int MinRecordSize => 31;

    protected override void Apply(ChunkObjects objects, int index, EnemyData record)
    {
        if (objects.Require<Enemy>(record.Id, Name, index) is not { } enemy) return;
        enemy._attentionPercent = record.AttentionPercent;
        enemy._shootPercent = record.ShootPercent;
        // The casts keep the stored number, so renumbering an enum member changes what saved
        // chunks mean. The state after shooting uses the idle enum, not the aim-shoot one.
        enemy._idleState = (EnemyIdleState)record.IdleState;
        enemy._aimShootState = (EnemyAimShootState)record.AimShootState;
        enemy._afterShootState = (EnemyIdleState)record.AfterShootState;
        enemy._stunTime = record.StunTime;
        enemy._isKillByGravity = record.KillByGravity;
        // The new array replaces the component's phases as a whole instead of merging with them,
        // so a record with zero phases leaves the enemy with an empty array.
        var phases = new EnemyPhase[record.Phases.Length];
        for (int i = 0; i < phases.Length; i++)
        {
            var p = record.Phases[i];
            phases[i] = new EnemyPhase
            {
                _attentionPercent = p.AttentionPercent,
                _startShootPercent = p.StartShootPercent,
                _endShootPercent = p.EndShootPercent,
                _shootDelta = p.ShootDelta,
            };
        }
        enemy._phases = phases;
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<Enemy>(id) is not { } enemy) return;
        Add(new EnemyData
        {
            Id = capture.Id(id),
            AttentionPercent = enemy._attentionPercent,
            ShootPercent = enemy._shootPercent,
            IdleState = (int)enemy._idleState,
            AimShootState = (int)enemy._aimShootState,
            AfterShootState = (int)enemy._afterShootState,
            StunTime = enemy._stunTime,
            KillByGravity = enemy._isKillByGravity,
            Phases = enemy._phases.Select(p => new EnemyPhaseData
            {
                AttentionPercent = p._attentionPercent,
                StartShootPercent = p._startShootPercent,
                EndShootPercent = p._endShootPercent,
                ShootDelta = p._shootDelta,
            }).ToArray(),
        });
    }
}
