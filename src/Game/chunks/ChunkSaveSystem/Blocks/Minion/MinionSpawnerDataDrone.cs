/*
 * Extends the common spawner head with a drone swarm's placement, count range and a variable list
 * of screen sides. Both overrides call the base first, so the 10-byte head leads the record, and
 * then handle the remaining fields in the same order.
 */
using System.Numerics;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A drone spawner: the swarm container's offset, distance and radius, the drone count and the screen sides they enter from.</summary>
public sealed class MinionSpawnerDataDrone : MinionSpawnerDataBase
{
    /// <summary>
    /// The size with no sides: head 10, offset 12, count range 8, distance and radius 8, side count
    /// 4. Two sides bring a record to 42 + 8 = 50 bytes.
    /// </summary>
    public const int MinByteSize = 42;

    public Vector3 containerOffset;
    public Range<int> spawnCount = new(1, 1);
    public float containerDistance;
    public float containerRadius;
    public List<int> viewportSides = new();

    public override void SaveData(ChunkByteWriter writer)
    {
        base.SaveData(writer);
        writer.WriteVector3(containerOffset);
        writer.WriteInt32(spawnCount.from);
        writer.WriteInt32(spawnCount.to);
        writer.WriteSingle(containerDistance);
        writer.WriteSingle(containerRadius);
        writer.WriteInt32(viewportSides.Count);
        foreach (var side in viewportSides) writer.WriteInt32(side);
    }

    public override void LoadData(ChunkByteReader reader)
    {
        base.LoadData(reader);
        containerOffset = reader.ReadFiniteVector3("containerOffset");
        // The range is stored as two ints, lower end first, and rebuilt as a whole.
        int from = reader.ReadInt32();
        int to = reader.ReadInt32();
        spawnCount = new Range<int>(from, to);
        containerDistance = reader.ReadFinite("containerDistance");
        containerRadius = reader.ReadFinite("containerRadius");
        // Emptied first, so loading into the same instance again replaces the sides instead of
        // appending to them.
        viewportSides.Clear();
        int count = CoverLists.Count(reader, 4, "viewportSides");
        for (int i = 0; i < count; i++) viewportSides.Add(reader.ReadInt32());
    }
}
