/*
 * Stores an object id with the track positions for showing and hiding it, in 2 + 4 + 4 = 10 bytes.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>An object shown and hidden as the camera passes two track positions.</summary>
public class VisibilityControllerData : IChunkRecord
{
    public const int ByteSize = 10;

    public ushort id;
    public float trackShowPosition;
    public float trackHidePosition;

    /// <summary>
    /// Virtual like LoadData: a subclass that adds stored fields must override both, and ByteSize
    /// would no longer describe its records.
    /// </summary>
    public virtual void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(id);
        writer.WriteSingle(trackShowPosition);
        writer.WriteSingle(trackHidePosition);
    }

    public virtual void LoadData(ChunkByteReader reader)
    {
        id = reader.ReadId("id");
        trackShowPosition = reader.ReadFinite("trackShowPosition");
        trackHidePosition = reader.ReadFinite("trackHidePosition");
    }
}
