namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Registers the object templates of the classic chunks. Call once at start-up, before the first level is built.</summary>
public static class ClassicChunkPrefabs
{
    private static bool _registered;

    public static void Register()
    {
        if (_registered) return;
        _registered = true;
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
