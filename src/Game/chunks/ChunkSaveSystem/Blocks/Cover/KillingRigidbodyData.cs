/*
 * Holds one entry of the cover-mode record's KillingRigidbodies list, stored without the target
 * pose and speeds of the animated kind.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A killing physics body: impulse and damage it deals, its start velocity, and whether it annihilates.</summary>
public sealed class KillingRigidbodyData : IChunkRecord
{
    /// <summary>
    /// Id 2, Impulse 4, Damage 4, StartVelocity 12 and the flag 1: two bodies take 46 bytes after
    /// their count.
    /// </summary>
    public const int ByteSize = 23;

    public ushort Id;
    public float Impulse;
    public int Damage;
    public Vector3 StartVelocity;
    public bool Annihilation;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Impulse = reader.ReadFinite("Impulse");
        Damage = reader.ReadInt32();
        StartVelocity = reader.ReadFiniteVector3("StartVelocity");
        Annihilation = reader.ReadBoolean();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(Impulse);
        writer.WriteInt32(Damage);
        writer.WriteVector3(StartVelocity);
        writer.WriteBoolean(Annihilation);
    }
}
