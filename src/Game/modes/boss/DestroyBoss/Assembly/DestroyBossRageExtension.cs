using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Block 19: sets the rage limit of the first active boss on the object or below it. It runs after the hidden
/// objects' block, so a boss that block switched off is not found; that is reported and the record skipped.
/// </summary>
public sealed class DestroyBossRageExtension : ChunkRecordExtension<BossRageData>
{
    protected override int MinRecordSize => 6;

    protected override void Apply(ChunkObjects objects, int index, BossRageData record)
    {
        if (FirstActiveBoss(objects[record.Id]) is { } boss) boss._rageLimit = record.Rage;
        else objects.Skip(Name, index, record.Id, "has no active DestroyBossEnemy on or below it");
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (FirstActiveBoss(capture.Transforms[id]) is { } boss)
            Add(new BossRageData { Id = capture.Id(id), Rage = boss._rageLimit });
    }

    /// <summary>
    /// The first boss on the object or below it, depth first, among objects switched on themselves (the chunk is
    /// built under a holder that is off, so being on in the hierarchy cannot be asked yet).
    /// </summary>
    public static DestroyBossEnemy? FirstActiveBoss(Chunkshot.Engine.Scene.Transform at)
    {
        if (!at.GameObject.ActiveSelf) return null;
        if (at.GameObject.GetComponent<DestroyBossEnemy>() is { } own) return own;
        foreach (var child in at.Children)
            if (FirstActiveBoss(child) is { } found) return found;
        return null;
    }
}
