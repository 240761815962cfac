/*
 * Carries the whole cover-mode level between the chunk bytes and memory. LoadData and SaveData
 * walk the same sequence: a fixed head, then counted lists with the look-at values and motion
 * camera fields between them. Nothing in the stream names a field, so a change to the order or
 * width in one method must be made in the other, or everything after it is misread. CoverLists
 * handles the record and id lists, while the curves and the agent waypoints have their own readers
 * here.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>
/// The one record of block 10: everything that turns a chunk into a cover-mode level. Fields are declared in
/// the record's memory order; <see cref="LoadData"/> and <see cref="SaveData"/> follow the stored order, whose
/// first 60 bytes are fixed. <see cref="IsCorrect"/> is the block's presence flag and is never stored here.
/// </summary>
public sealed class CoverModeExtensionData
{
    /// <summary>Bytes of a record whose lists are all empty.</summary>
    public const int EmptySize = 151;

    public bool IsCorrect;
    public ushort ControllerId;
    public Vector3 CameraOffset;
    /// <summary>
    /// Read as a plain number, not through ReadId as the object ids are, so no check against the
    /// chunk's object count is made here.
    /// </summary>
    public ushort CamerasPrefabId;
    public float CameraDeadZoneWidth;
    public float CameraDeadZoneHeight;
    public float CameraSoftZoneWidth;
    public float CameraSoftZoneHeight;
    public ushort AgentId;
    public float AgentSpeed;
    public bool AgentEnabled;
    public ushort FinishId;
    public bool FinishIsCrouding;
    public Vector3 FinishSize;
    public ushort NavMeshId;
    /// <summary>
    /// Like CamerasPrefabId, read without the object id check; NavMeshId beside it does get that
    /// check.
    /// </summary>
    public ushort NavMeshDataId;
    public ushort CameraRailId;
    public float LookAtSmoothing;
    public float LookAtLeft;
    public float LookAtRight;
    public float LookAtUp;
    public float LookAtDown;
    public float DistanceToDisableGlass;
    public bool HasMotionCameras;
    /// <summary>
    /// Names an object of the chunk only while HasMotionCameras is true; otherwise the number is
    /// kept as read and means nothing to the loader.
    /// </summary>
    public ushort MotionCamerasId;
    public List<SpawnTriggerData> SpawnTriggers = new();
    public List<SpawnPointData> SpawnPoints = new();
    public List<ushort> SpawnPath = new();
    public List<WaypointData> Waypoints = new();
    public List<Vector3> AgentWaypoints = new();
    public List<AnimationCurveData> CameraRigPathCurves = new();
    /// <summary>
    /// Runs parallel to CameraRigPathCurves: entry i is the duration of curve i, so add to or
    /// remove from both together.
    /// </summary>
    public List<float> CameraRigPathTimes = new();
    public List<KillingRigidbodyData> KillingRigidbodies = new();
    public List<KillingRigidbodyAnimatedData> KillingAnimated = new();
    public List<CheckpointData> Checkpoints = new();
    public List<ExplosionHandlerData> ExplosionHandlers = new();
    public List<AnnihilatorData> Annihilators = new();
    public List<SecondaryHostageData> SecondaryHostages = new();
    public List<ObstacleLogicElevatorData> Elevators = new();
    public List<BridgeImpulseData> BridgeImpulseDatas = new();
    public List<GeneratedBuildingData> GeneratedBuildingDatas = new();
    public List<OptimizerData> OptimizerDatas = new();

    /// <summary>
    /// Fills this instance in place. The lists are emptied as each is reached, so the instance can
    /// be loaded again, but a read that throws partway leaves the earlier fields new and the later
    /// ones old.
    /// </summary>
    public void LoadData(ChunkByteReader reader)
    {
        ControllerId = reader.ReadId("ControllerId");
        CameraOffset = reader.ReadFiniteVector3("CameraOffset");
        CamerasPrefabId = reader.ReadUInt16();
        CameraDeadZoneWidth = reader.ReadFinite("CameraDeadZoneWidth");
        CameraDeadZoneHeight = reader.ReadFinite("CameraDeadZoneHeight");
        CameraSoftZoneWidth = reader.ReadFinite("CameraSoftZoneWidth");
        CameraSoftZoneHeight = reader.ReadFinite("CameraSoftZoneHeight");
        AgentId = reader.ReadId("AgentId");
        AgentSpeed = reader.ReadFinite("AgentSpeed");
        AgentEnabled = reader.ReadBoolean();
        FinishId = reader.ReadId("FinishId");
        FinishIsCrouding = reader.ReadBoolean();
        FinishSize = reader.ReadFiniteVector3("FinishSize");
        NavMeshId = reader.ReadId("NavMeshId");
        NavMeshDataId = reader.ReadUInt16();
        CameraRailId = reader.ReadId("CameraRailId");
        // The size passed is the least one entry can take, used to test the count before anything
        // is added: 100 waypoints of 16 bytes need 1600 bytes left, or the read throws. A size set
        // too large would refuse valid lists near the end of the data.
        CoverLists.Read(reader, Waypoints, WaypointData.ByteSize, "Waypoints");
        ReadCurves(reader);
        CoverLists.Read(reader, SpawnTriggers, SpawnTriggerData.ByteSize, "SpawnTriggers");
        CoverLists.Read(reader, SpawnPoints, SpawnPointData.ByteSize, "SpawnPoints");
        CoverLists.ReadIds(reader, SpawnPath, "SpawnPath");
        ReadAgentWaypoints(reader);
        CoverLists.Read(reader, KillingRigidbodies, KillingRigidbodyData.ByteSize, "KillingRigidbodies");
        CoverLists.Read(reader, KillingAnimated, KillingRigidbodyAnimatedData.ByteSize, "KillingAnimated");
        // These six floats sit between the two groups of lists, so their offset depends on the
        // lengths of the lists before them.
        LookAtSmoothing = reader.ReadFinite("LookAtSmoothing");
        LookAtLeft = reader.ReadFinite("LookAtLeft");
        LookAtRight = reader.ReadFinite("LookAtRight");
        LookAtUp = reader.ReadFinite("LookAtUp");
        LookAtDown = reader.ReadFinite("LookAtDown");
        DistanceToDisableGlass = reader.ReadFinite("DistanceToDisableGlass");
        CoverLists.Read(reader, Checkpoints, CheckpointData.ByteSize, "Checkpoints");
        // A handler holds two lists of its own and has no fixed size, so its minimum is used; the
        // inner lists check their own counts as they are read.
        CoverLists.Read(reader, ExplosionHandlers, ExplosionHandlerData.MinByteSize, "ExplosionHandlers");
        CoverLists.Read(reader, Annihilators, AnnihilatorData.ByteSize, "Annihilators");
        CoverLists.Read(reader, SecondaryHostages, SecondaryHostageData.ByteSize, "SecondaryHostages");
        CoverLists.Read(reader, Elevators, ObstacleLogicElevatorData.ByteSize, "Elevators");
        CoverLists.Read(reader, BridgeImpulseDatas, BridgeImpulseData.ByteSize, "BridgeImpulseDatas");
        HasMotionCameras = reader.ReadBoolean();
        // The flag has to be read first because it decides whether the id is checked. Both
        // branches take two bytes, so the next list starts at the same place either way.
        MotionCamerasId = HasMotionCameras ? reader.ReadId("MotionCamerasId") : reader.ReadUInt16();
        CoverLists.Read(reader, GeneratedBuildingDatas, GeneratedBuildingData.ByteSize, "GeneratedBuildingDatas");
        CoverLists.Read(reader, OptimizerDatas, OptimizerData.MinByteSize, "OptimizerDatas");
    }

    /// <summary>
    /// Writes what LoadData expects, in the same order. With empty lists that is 60 bytes of head,
    /// 16 counts of 4 bytes, 24 bytes of look-at and glass values and 3 for the motion cameras: 60
    /// + 64 + 24 + 3 = 151, the value of EmptySize.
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
        writer.WriteUInt16(AgentId);
        writer.WriteSingle(AgentSpeed);
        writer.WriteBoolean(AgentEnabled);
        writer.WriteUInt16(FinishId);
        writer.WriteBoolean(FinishIsCrouding);
        writer.WriteVector3(FinishSize);
        writer.WriteUInt16(NavMeshId);
        writer.WriteUInt16(NavMeshDataId);
        writer.WriteUInt16(CameraRailId);
        CoverLists.Write(writer, Waypoints);
        // One count covers both lists, and it is taken from the curves; durations beyond that
        // count are not written.
        writer.WriteInt32(CameraRigPathCurves.Count);
        for (int i = 0; i < CameraRigPathCurves.Count; i++)
        {
            CameraRigPathCurves[i].SaveData(writer);
            // A duration list shorter than the curves is a fault of the record: indexing fails here.
            writer.WriteSingle(CameraRigPathTimes[i]);
        }
        CoverLists.Write(writer, SpawnTriggers);
        CoverLists.Write(writer, SpawnPoints);
        CoverLists.WriteIds(writer, SpawnPath);
        // Bare vectors are not chunk records, so CoverLists.Write cannot take them; the count and
        // the 12-byte entries are written here in the same layout.
        writer.WriteInt32(AgentWaypoints.Count);
        foreach (var w in AgentWaypoints) writer.WriteVector3(w);
        CoverLists.Write(writer, KillingRigidbodies);
        CoverLists.Write(writer, KillingAnimated);
        writer.WriteSingle(LookAtSmoothing);
        writer.WriteSingle(LookAtLeft);
        writer.WriteSingle(LookAtRight);
        writer.WriteSingle(LookAtUp);
        writer.WriteSingle(LookAtDown);
        writer.WriteSingle(DistanceToDisableGlass);
        CoverLists.Write(writer, Checkpoints);
        CoverLists.Write(writer, ExplosionHandlers);
        CoverLists.Write(writer, Annihilators);
        CoverLists.Write(writer, SecondaryHostages);
        CoverLists.Write(writer, Elevators);
        CoverLists.Write(writer, BridgeImpulseDatas);
        writer.WriteBoolean(HasMotionCameras);
        // Written even when the flag is false, since LoadData takes these two bytes in both cases.
        writer.WriteUInt16(MotionCamerasId);
        CoverLists.Write(writer, GeneratedBuildingDatas);
        CoverLists.Write(writer, OptimizerDatas);
    }

    // Curve and duration are interleaved per path segment; both lists are emptied first.
    private void ReadCurves(ChunkByteReader reader)
    {
        CameraRigPathCurves.Clear();
        CameraRigPathTimes.Clear();
        // Each segment takes at least the smallest curve plus 4 bytes for its duration, so the
        // count is tested against the pair and not the curve alone.
        int count = CoverLists.Count(reader, AnimationCurveData.MinSize + 4, "CameraRigPathCurves");
        for (int i = 0; i < count; i++)
        {
            var curve = new AnimationCurveData();
            curve.LoadData(reader);
            CameraRigPathCurves.Add(curve);
            // The duration follows its curve directly. A curve's length varies, so it must be read
            // in full before the duration can be found.
            CameraRigPathTimes.Add(reader.ReadFinite("CameraRigPathTimes"));
        }
    }

    private void ReadAgentWaypoints(ChunkByteReader reader)
    {
        AgentWaypoints.Clear();
        // Three floats of 4 bytes make the 12; 10 waypoints need 120 bytes left.
        int count = CoverLists.Count(reader, 12, "AgentWaypoints");
        for (int i = 0; i < count; i++) AgentWaypoints.Add(reader.ReadFiniteVector3("AgentWaypoints"));
    }
}
