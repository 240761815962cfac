using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.Picking;

/// <summary>
/// The groups of "Configs/Levels/RandomPatternsConfig" a level draws from: the cottages world, the street
/// between buildings and the tower each have their own, since a chunk is built for one mode's camera.
/// </summary>
public sealed record ChunkGroupNames(string Entrances, string Middles, string Hostages, string Heroic, string Armored)
{
    public static readonly ChunkGroupNames Tower =
        new("Entrances", "MiddlePatternsPrefabs", "HostageChunks", "HeroicTerroristChunks", "ArmoredTerroristChunks");

    public static readonly ChunkGroupNames Cottages =
        new("CottagesChunks", "CottagesChunks", "CottagesHostageChunks", "CottagesHeroicChunks", "CottagesArmoredChunks");

    public static readonly ChunkGroupNames Street =
        new("StreetEntrances", "StreetChunks", "StreetHostageChunks", "StreetHeroicChunks", "StreetArmoredChunks");

    public static ChunkGroupNames For(IWorldInfo? world, GameMode mode) =>
        world?.Id == WorldsConfig.WorldId.Cottages ? Cottages
        : mode == GameMode.BetweenBuildings ? Street
        : Tower;
}
