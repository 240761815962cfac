namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>
/// The three counted lists of block 17: frog, cover-frog and drone spawners. Reading replaces each list, so a
/// block read twice keeps only the second reading.
/// </summary>
public sealed class MinionBlockData
{
    public List<MinionSpawnerDataFrog> FrogDatas = new();
    public List<MinionSpawnerDataFrogCover> FrogCoverDatas = new();
    public List<MinionSpawnerDataDrone> DroneData = new();

    public bool IsNeedSave() => FrogDatas.Count > 0 || FrogCoverDatas.Count > 0 || DroneData.Count > 0;

    public void SaveData(ChunkByteWriter writer)
    {
        CoverLists.Write(writer, FrogDatas);
        CoverLists.Write(writer, FrogCoverDatas);
        CoverLists.Write(writer, DroneData);
    }

    public void LoadData(ChunkByteReader reader)
    {
        CoverLists.Read(reader, FrogDatas, MinionSpawnerDataFrog.ByteSize, "FrogDatas");
        CoverLists.Read(reader, FrogCoverDatas, MinionSpawnerDataFrogCover.ByteSize, "FrogCoverDatas");
        CoverLists.Read(reader, DroneData, MinionSpawnerDataDrone.MinByteSize, "DroneData");
    }
}
