/*
 * Moves the boss track's events between a chunk's bytes, record lists and the components on scene
 * objects. Loading needs LoadData before WriteToTransforms; saving needs ReadFromTransforms before
 * SaveData. The three lists are the state these steps share. They are only appended to here, so an
 * instance should serve one chunk and one direction.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Block 15: the events along the boss's track in three counted lists, the speed modifiers of each object, its
/// path abilities and its track point. Modifiers missing on an object are added; abilities and points need
/// their template's component (an ability of an unknown type, or without its component, is skipped).
/// </summary>
public sealed class DestroyBossPathEventsExtension : IChunkSaveExtension, IChunkRecordBlock
{
    public List<DestroyBossSpeedModifiersContainerData> SpeedModifiersContainerData { get; } = new();
    public List<DestroyBossPathAbilityData> AbilityData { get; } = new();
    public List<DestroyBossPathPointData> PointsData { get; } = new();

    public string Name => nameof(DestroyBossPathEventsExtension);

    public IEnumerable<IChunkRecord> GetRecords() =>
        SpeedModifiersContainerData.Cast<IChunkRecord>().Concat(AbilityData).Concat(PointsData);

    /// <summary>
    /// One filled list is enough, because SaveData writes all three counts and an empty list
    /// becomes a zero.
    /// </summary>
    public bool IsNeedSave() => SpeedModifiersContainerData.Count > 0 || AbilityData.Count > 0 || PointsData.Count > 0;

    /// <summary>
    /// Nothing here checks which list comes next in the bytes, so this order must match SaveData.
    /// </summary>
    public void LoadData(ChunkByteReader reader)
    {
        Read(reader, SpeedModifiersContainerData, DestroyBossSpeedModifiersContainerData.MinSize);
        Read(reader, AbilityData, DestroyBossPathAbilityData.MinSize);
        Read(reader, PointsData, DestroyBossPathPointData.Size);
    }

    private static void Read<T>(ChunkByteReader reader, List<T> into, int minSize) where T : IChunkRecord, new()
    {
        int count = reader.ReadCount();
        // This only reserves room; the loop below still reads exactly count records.
        into.EnsureCapacity(into.Count + reader.Capacity(count, minSize));
        for (int i = 0; i < count; i++)
        {
            // Records are appended, so the list's count is the index of the record about to be
            // read.
            reader.EnterRecord(into.Count);
            var record = new T();
            record.LoadData(reader);
            into.Add(record);
        }
    }

    public void SaveData(ChunkByteWriter writer)
    {
        Write(writer, SpeedModifiersContainerData);
        Write(writer, AbilityData);
        Write(writer, PointsData);
    }

    private static void Write<T>(ChunkByteWriter writer, List<T> records) where T : IChunkRecord
    {
        writer.WriteInt32(records.Count);
        foreach (var record in records) record.SaveData(writer);
    }

    public void WriteToTransforms(ChunkObjects objects)
    {
        var modifiers = new List<DestroyBossSpeedModifier>();
        foreach (var container in SpeedModifiersContainerData)
        {
            var go = objects[container.Id].GameObject;
            // One list is reused for every object, which relies on GetComponents replacing its
            // contents.
            go.GetComponents(modifiers);
            for (int i = 0; i < container.Components.Count; i++)
            {
                // Records and components pair up by position: with one modifier on the object and
                // three in the record, the first is overwritten and two are added. Modifiers
                // beyond the record's count keep their template values.
                var modifier = i < modifiers.Count ? modifiers[i] : go.AddComponent<DestroyBossSpeedModifier>();
                modifier._pathOffset = container.Components[i].PathOffset;
                modifier._targetSpeed = container.Components[i].TargetSpeed;
            }
        }
        foreach (var ability in AbilityData)
        {
            var go = objects[ability.Id].GameObject;
            // The stored type picks the component, so an object may carry a Roar and a Hit record
            // side by side.
            DestroyBossPathAbility? target = ability.AbilityType switch
            {
                (ushort)PathAbilityType.Roar => go.GetComponent<DestroyBossRoarPathAbility>(),
                (ushort)PathAbilityType.Hit => go.GetComponent<DestroyBossHitAbility>(),
                _ => null,
            };
            if (target == null) continue;
            target._abilityDuration = ability.AbilityDuration;
            target._timescaleCurve = ability.TimescaleCurve.ToAnimationCurve();
        }
        // Require is given the block name and record index along with the id; a null result leaves
        // that record unapplied.
        for (int i = 0; i < PointsData.Count; i++)
            if (objects.Require<DestroyBossPathPoint>(PointsData[i].Id, Name, i) is { } point) point._pathPosition = PointsData[i].PathPosition;
    }

    public void ReadFromTransforms(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData)
    {
        var modifiers = new List<DestroyBossSpeedModifier>();
        var abilities = new List<DestroyBossPathAbility>();
        for (int id = 0; id < transforms.Count; id++)
        {
            var go = transforms[id].GameObject;
            // The record id is the object's place in the transforms list, so loading must look
            // objects up in the same order.
            ushort recordId = ChunkValues.ToId(id, "object index");
            go.GetComponents(modifiers);
            if (modifiers.Count > 0)
                SpeedModifiersContainerData.Add(new DestroyBossSpeedModifiersContainerData
                {
                    Id = recordId,
                    Components = modifiers.Select(m => new DestroyBossSpeedModifierData { PathOffset = m._pathOffset, TargetSpeed = m._targetSpeed }).ToList(),
                });
            go.GetComponents(abilities);
            // Each ability becomes a record of its own, unlike the modifiers, which share one
            // container record per object that keeps their component order.
            foreach (var ability in abilities)
                AbilityData.Add(new DestroyBossPathAbilityData
                {
                    Id = recordId,
                    AbilityType = (ushort)ability.GetAbilityType(),
                    AbilityDuration = ability._abilityDuration,
                    TimescaleCurve = AnimationCurveData.FromAnimationCurve(ability._timescaleCurve),
                });
            if (go.GetComponent<DestroyBossPathPoint>() is { } point)
                PointsData.Add(new DestroyBossPathPointData { Id = recordId, PathPosition = point._pathPosition });
        }
    }
}
