namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Registers the object templates of the classic chunks. Every game does as its context is put together.</summary>
public static class ClassicChunkPrefabs
{
    // Each host keeps its own templates; registering again only replaces the builders.
    public static void Register()
    {
        StructurePrefabs.Register();
        TowerPrefabs.Register();
        RoofPrefabs.Register();
        PropPrefabs.Register();
        ExplosivePrefabs.Register();
        World.WorldPrefabs.Register();
        FurniturePrefabs.Register();
        StreetPrefabs.Register();
        CottagePrefabs.Register();
        CharacterPrefabs.Register();
        MarkerPrefabs.Register();
    }
}
