/*
 * Adds a reuse flag and four floats to the common spawner head, in the same order for reading and
 * writing. The cover variant inherits this layout and appends its own float after it.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A frog spawner: reuse, the leap's speed and bends, and where along the track the frog attacks.</summary>
public class MinionSpawnerDataFrog : MinionSpawnerDataBase
{
    /// <summary>
    /// Head 10, flag 1 and four floats 16. A field added here also raises the ByteSize of the cover
    /// variant, which is a separate constant.
    /// </summary>
    public const int ByteSize = 27;

    public bool isReusable;
    public float speed;
    public float flyCurveUp;
    public float trackAttackTriggerPosition;
    public float flyCurveSide;

    public override void SaveData(ChunkByteWriter writer)
    {
        base.SaveData(writer);
        writer.WriteBoolean(isReusable);
        writer.WriteSingle(speed);
        writer.WriteSingle(flyCurveUp);
        writer.WriteSingle(trackAttackTriggerPosition);
        writer.WriteSingle(flyCurveSide);
    }

    public override void LoadData(ChunkByteReader reader)
    {
        base.LoadData(reader);
        isReusable = reader.ReadBoolean();
        speed = reader.ReadFinite("speed");
        flyCurveUp = reader.ReadFinite("flyCurveUp");
        trackAttackTriggerPosition = reader.ReadFinite("trackAttackTriggerPosition");
        flyCurveSide = reader.ReadFinite("flyCurveSide");
    }
}
