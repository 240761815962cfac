/*
 * Holds one entry of the cover-mode record's KillingAnimated list, with LoadData and SaveData
 * keeping the same field order.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>An animated killing body: what it deals, the local pose it moves to, and how fast it gets there.</summary>
public sealed class KillingRigidbodyAnimatedData : IChunkRecord
{
    /// <summary>
    /// Id 2, Impulse 4, Damage 4, two vectors of 12, Speed 4, Acceleration 4 and the flag 1 add up
    /// to 43. Change it with the fields, because the list's count check relies on it.
    /// </summary>
    public const int ByteSize = 43;

    public ushort Id;
    public float Impulse;
    public int Damage;
    public Vector3 TargetPosition;
    public Vector3 TargetRotation;
    public float Speed;
    public float Acceleration;
    public bool Annihilation;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Impulse = reader.ReadFinite("Impulse");
        // A plain integer read: zero and negative damage are accepted here.
        Damage = reader.ReadInt32();
        TargetPosition = reader.ReadFiniteVector3("TargetPosition");
        TargetRotation = reader.ReadFiniteVector3("TargetRotation");
        Speed = reader.ReadFinite("Speed");
        Acceleration = reader.ReadFinite("Acceleration");
        // The single-byte flag closes the entry, so the next one starts right after it with no
        // padding.
        Annihilation = reader.ReadBoolean();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(Impulse);
        writer.WriteInt32(Damage);
        writer.WriteVector3(TargetPosition);
        writer.WriteVector3(TargetRotation);
        writer.WriteSingle(Speed);
        writer.WriteSingle(Acceleration);
        writer.WriteBoolean(Annihilation);
    }
}
