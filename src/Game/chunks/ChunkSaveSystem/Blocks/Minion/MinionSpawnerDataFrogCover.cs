namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A frog spawner of the cover variant: also the track point the frog leaps at.</summary>
public sealed class MinionSpawnerDataFrogCover : MinionSpawnerDataFrog
{
    public new const int ByteSize = 31;

    public float trackAttackPosition;

    public override void SaveData(ChunkByteWriter writer)
    {
        base.SaveData(writer);
        writer.WriteSingle(trackAttackPosition);
    }

    public override void LoadData(ChunkByteReader reader)
    {
        base.LoadData(reader);
        trackAttackPosition = reader.ReadFinite("trackAttackPosition");
    }
}
