/*
 * Holds the whole boss-mode block as plain data: a fixed head with the controller, camera, boss
 * and rail, then seven lists and one lone float among them. LoadData fills the fields and SaveData
 * writes them back, and both delegate the lists to CoverLists, which works on the element records.
 * The two methods must change together, because nothing in the stored bytes marks where a field
 * begins.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>
/// The one record of block 11: what turns a chunk into a boss-mode level. Fields in the record's memory order;
/// <see cref="LoadData"/> and <see cref="SaveData"/> follow the stored order, whose first 40 bytes are fixed.
/// <see cref="IsCorrect"/> is the block's presence flag and is never stored here.
/// </summary>
public sealed class BossModeExtensionData
{
    /// <summary>Bytes of a record whose lists are all empty.</summary>
    public const int EmptySize = 72;

    /// <summary>
    /// Neither LoadData nor SaveData touches this, so whoever handles the block has to set it.
    /// </summary>
    public bool IsCorrect;
    public ushort ControllerId;
    public Vector3 CameraOffset;
    public ushort CamerasPrefabId;
    public float CameraDeadZoneWidth;
    public float CameraDeadZoneHeight;
    public float CameraSoftZoneWidth;
    public float CameraSoftZoneHeight;
    public float CameraSpeed;
    public ushort BossId;
    public ushort CameraRailId;
    /// <summary>
    /// Declared ahead of the lists but stored between the third and the fourth, so the order of
    /// these fields is no guide to the file.
    /// </summary>
    public float DistanceToDisableGlass;
    /// <summary>
    /// The lists start empty rather than null because CoverLists.Read fills the list it is given; a
    /// new record can therefore also be saved at once, with seven empty lists.
    /// </summary>
    public List<WaypointData> Waypoints = new();
    public List<KillingRigidbodyData> KillingRigidbodies = new();
    public List<KillingRigidbodyAnimatedData> KillingAnimated = new();
    public List<ExplosionHandlerData> ExplosionHandlers = new();
    public List<BossAbilityControllerData> AbilityControllers = new();
    public List<VisibilityControllerData> VisibilityControllers = new();
    public List<BossTutorialData> Tutorials = new();

    /// <summary>
    /// The head takes 2 + 12 + 2 + 5 × 4 + 2 + 2 = 40 bytes. Seven list counts of 4 bytes and the
    /// glass distance add 32, which gives the 72 of EmptySize.
    /// </summary>
    public void LoadData(ChunkByteReader reader)
    {
        ControllerId = reader.ReadId("ControllerId");
        CameraOffset = reader.ReadFiniteVector3("CameraOffset");
        // Read as a plain number, while ControllerId, BossId and CameraRailId go through ReadId as
        // ids of objects in the chunk.
        CamerasPrefabId = reader.ReadUInt16();
        CameraDeadZoneWidth = reader.ReadFinite("CameraDeadZoneWidth");
        CameraDeadZoneHeight = reader.ReadFinite("CameraDeadZoneHeight");
        CameraSoftZoneWidth = reader.ReadFinite("CameraSoftZoneWidth");
        CameraSoftZoneHeight = reader.ReadFinite("CameraSoftZoneHeight");
        CameraSpeed = reader.ReadFinite("CameraSpeed");
        BossId = reader.ReadId("BossId");
        CameraRailId = reader.ReadId("CameraRailId");
        CoverLists.Read(reader, Waypoints, WaypointData.ByteSize, "Waypoints");
        CoverLists.Read(reader, KillingRigidbodies, KillingRigidbodyData.ByteSize, "KillingRigidbodies");
        CoverLists.Read(reader, KillingAnimated, KillingRigidbodyAnimatedData.ByteSize, "KillingAnimated");
        // Has to be read here, between two lists; moved up to the other floats, it would take the
        // count of Waypoints for a distance.
        DistanceToDisableGlass = reader.ReadFinite("DistanceToDisableGlass");
        CoverLists.Read(reader, ExplosionHandlers, ExplosionHandlerData.MinByteSize, "ExplosionHandlers");
        // An ability controller varies in length, so a minimum size is passed instead of an exact
        // one: 6 bytes without triggers and 6 more for each, so two triggers make 18.
        CoverLists.Read(reader, AbilityControllers, BossAbilityControllerData.MinByteSize, "AbilityControllers");
        CoverLists.Read(reader, VisibilityControllers, VisibilityControllerData.ByteSize, "VisibilityControllers");
        CoverLists.Read(reader, Tutorials, BossTutorialData.ByteSize, "Tutorials");
    }

    /// <summary>
    /// Mirrors LoadData field by field. A new field needs a line at the same place in both methods,
    /// and EmptySize has to grow by its bytes.
    /// </summary>
    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(ControllerId);
        writer.WriteVector3(CameraOffset);
        writer.WriteUInt16(CamerasPrefabId);
        writer.WriteSingle(CameraDeadZoneWidth);
        writer.WriteSingle(CameraDeadZoneHeight);
        writer.WriteSingle(CameraSoftZoneWidth);
        writer.WriteSingle(CameraSoftZoneHeight);
        writer.WriteSingle(CameraSpeed);
        writer.WriteUInt16(BossId);
        writer.WriteUInt16(CameraRailId);
        CoverLists.Write(writer, Waypoints);
        CoverLists.Write(writer, KillingRigidbodies);
        CoverLists.Write(writer, KillingAnimated);
        writer.WriteSingle(DistanceToDisableGlass);
        CoverLists.Write(writer, ExplosionHandlers);
        CoverLists.Write(writer, AbilityControllers);
        CoverLists.Write(writer, VisibilityControllers);
        CoverLists.Write(writer, Tutorials);
    }
}
