/*
 * Carries minion spawner settings between a chunk's objects and its saved block.
 * ReadFromTransforms rebuilds the three lists from the laid-out spawners, and WriteToTransforms
 * later finds each spawner by its recorded id and sets its fields. Ids are positions in the
 * chunk's object list, so both directions rely on the same object order. Plain and cover frogs
 * share FillFrog for capture and ApplyFrog for assembly, so a new shared frog field has to be
 * added to both.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Block 17: the per-level settings of the minion spawners of boss chunks: frog, cover-frog and drone spawners,
/// three counted lists that a reading replaces. The assembly sets each spawner's fields from its record.
/// </summary>
public sealed class MinionExtension : IChunkSaveExtension
{
    private readonly MinionBlockData _data = new();

    public MinionBlockData Data => _data;

    public bool IsNeedSave() => _data.IsNeedSave();

    public void SaveData(ChunkByteWriter writer) => _data.SaveData(writer);

    public void LoadData(ChunkByteReader reader) => _data.LoadData(reader);

    /// <summary>
    /// Records are applied one by one, and a bad id or a missing component throws. Spawners handled
    /// before the failure keep their new values.
    /// </summary>
    public void WriteToTransforms(ChunkObjects transforms)
    {
        foreach (var f in _data.FrogDatas) ApplyFrog(Need<MinionSpawnerFrog>(transforms, f.id, "FrogDatas.id"), f);
        foreach (var f in _data.FrogCoverDatas)
        {
            var spawner = Need<MinionSpawnerFrogCover>(transforms, f.id, "FrogCoverDatas.id");
            // A cover spawner is also a MinionSpawnerFrog, so the shared fields go through
            // ApplyFrog and only the attack position is set separately.
            ApplyFrog(spawner, f);
            spawner._trackAttackPosition = f.trackAttackPosition;
        }
        foreach (var dd in _data.DroneData)
        {
            var spawner = Need<MinionSpawnerDrone>(transforms, dd.id, "DroneData.id");
            spawner._trackSpawnPosition = dd.trackSpawnPosition;
            spawner._containerOffset = dd.containerOffset;
            // Builds a new range from the two ends, as the capture does in the other direction.
            spawner._spawnCount = new Range<int>(dd.spawnCount.from, dd.spawnCount.to);
            spawner._containerDistance = dd.containerDistance;
            spawner._containerRadius = dd.containerRadius;
            // Sides are stored as integers and cast back without a range check, so renumbering
            // ViewportSide would change the meaning of saved chunks.
            spawner._minionSpawnSide = dd.viewportSides.Select(s => (ViewportSide)s).ToArray();
        }
    }

    private static void ApplyFrog(MinionSpawnerFrog spawner, MinionSpawnerDataFrog f)
    {
        spawner._trackSpawnPosition = f.trackSpawnPosition;
        spawner._isReusable = f.isReusable;
        spawner._speed = f.speed;
        spawner._flyCurveUp = f.flyCurveUp;
        spawner._trackAttackTriggerPosition = f.trackAttackTriggerPosition;
        spawner._flyCurveSide = f.flyCurveSide;
    }

    /// <summary>Authoring side: every spawner among the chunk's objects, in list order, into its list.</summary>
    public void ReadFromTransforms(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData)
    {
        // All three lists are emptied first, so capturing again doesn't add the same spawners
        // twice.
        _data.FrogDatas.Clear();
        _data.FrogCoverDatas.Clear();
        _data.DroneData.Clear();
        for (int i = 0; i < transforms.Count; i++)
        {
            var go = transforms[i].GameObject;
            // The list position becomes the id that WriteToTransforms later uses to index the
            // chunk's objects.
            ushort id = ChunkValues.ToId(i, "object index");
            // The cover type is tested before the plain one because it is also a
            // MinionSpawnerFrog. In the reverse order a cover spawner could be taken for a plain
            // frog and lose its attack position.
            if (go.GetComponent<MinionSpawnerFrogCover>() is { } cover)
            {
                var record = new MinionSpawnerDataFrogCover { trackAttackPosition = cover._trackAttackPosition };
                FillFrog(record, id, cover);
                _data.FrogCoverDatas.Add(record);
            }
            else if (go.GetComponent<MinionSpawnerFrog>() is { } frog)
            {
                var record = new MinionSpawnerDataFrog();
                FillFrog(record, id, frog);
                _data.FrogDatas.Add(record);
            }
            // Not part of the else chain, so an object with both a frog and a drone spawner gives
            // a record in each list.
            if (go.GetComponent<MinionSpawnerDrone>() is { } drone)
                _data.DroneData.Add(new MinionSpawnerDataDrone
                {
                    minionType = (int)MinionType.Drone, id = id, trackSpawnPosition = drone._trackSpawnPosition,
                    containerOffset = drone._containerOffset, spawnCount = new Range<int>(drone._spawnCount.from, drone._spawnCount.to),
                    containerDistance = drone._containerDistance, containerRadius = drone._containerRadius,
                    viewportSides = drone._minionSpawnSide.Select(s => (int)s).ToList(),
                });
        }
    }

    /// <summary>
    /// Fills only the fields both frog records share; the cover record's attack position is set by
    /// the caller.
    /// </summary>
    private static void FillFrog(MinionSpawnerDataFrog record, ushort id, MinionSpawnerFrog frog)
    {
        record.minionType = (int)MinionType.Frog;
        record.id = id;
        record.trackSpawnPosition = frog._trackSpawnPosition;
        record.isReusable = frog._isReusable;
        record.speed = frog._speed;
        record.flyCurveUp = frog._flyCurveUp;
        record.trackAttackTriggerPosition = frog._trackAttackTriggerPosition;
        record.flyCurveSide = frog._flyCurveSide;
    }

    /// <summary>
    /// Resolves a record's id to its spawner or throws an error naming the chunk, the field and the
    /// id.
    /// </summary>
    private static T Need<T>(ChunkObjects objects, int id, string field) where T : Component
    {
        // Valid ids end at Count - 1: with 10 objects, 9 is accepted and 10 throws.
        if (id >= objects.Count)
            throw new ChunkReadException(objects.ChunkName, $"block 17 ({nameof(MinionExtension)}) assembly", -1, $"{field} {id} is out of range: the chunk has {objects.Count} objects");
        return objects[id].GameObject.GetComponent<T>()
            ?? throw new ChunkReadException(objects.ChunkName, $"block 17 ({nameof(MinionExtension)}) assembly", -1, $"object {id} ('{objects[id].Name}') named by {field} has no {typeof(T).Name}");
    }
}
