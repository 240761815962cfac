/*
 * Stores an object's id and mass, and rejects a mass outside the allowed range while loading.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 7 record: a rigid body's mass where it differs from its template's.</summary>
public sealed class RigidbodyData : IChunkRecord
{
    public const float MinMass = 0.01f;
    public const float MaxMass = 100_000f;

    public ushort Id;
    public float Mass;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        // Remembered before the read, so the exception points at the first byte of the mass and
        // not past it.
        int at = reader.Position;
        Mass = reader.ReadFinite("Mass");
        // Both limits are themselves accepted: 0.01 loads, while 0 throws.
        if (Mass is < MinMass or > MaxMass)
            throw new ChunkReadException(reader.ChunkName, reader.Place, at, $"Mass {Mass} is not between {MinMass} and {MaxMass}");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(Mass);
    }
}
