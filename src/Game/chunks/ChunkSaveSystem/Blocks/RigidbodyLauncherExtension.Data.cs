/*
 * Defines the record type that the other half of this partial class applies and captures. It is 22
 * bytes long: a 2-byte id, a 12-byte vector and two floats. LoadData and SaveData must keep the
 * same order, because nothing in the stream marks the fields.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

public sealed partial class RigidbodyLauncherExtension
{
    /// <summary>Block 16 record: a launcher's direction (its own local space), impulse and outward bias.</summary>
    public sealed class Data : IChunkRecord
    {
        public ushort Id;
        public Vector3 Direction;
        public float Impulse;
        public float Bias;

        public void LoadData(ChunkByteReader reader)
        {
            Id = reader.ReadId("Id");
            Direction = reader.ReadFiniteVector3("Direction");
            Impulse = reader.ReadFinite("Impulse");
            Bias = reader.ReadFinite("Bias");
        }

        public void SaveData(ChunkByteWriter writer)
        {
            writer.WriteUInt16(Id);
            writer.WriteVector3(Direction);
            writer.WriteSingle(Impulse);
            writer.WriteSingle(Bias);
        }
    }
}
