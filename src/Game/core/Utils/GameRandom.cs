namespace Chunkshot.Game.Core.Utils;

/// <summary>
/// The game's draws from the shared random generator, all through here so that one seed (level
/// generation sets it) decides every pick. Backed by a plain seeded generator until the engine's shared
/// one replaces it in this one place.
/// </summary>
public static class GameRandom
{
    private static Random _random = new();

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void InitState(int seed) => _random = new Random(seed);

    /// <summary>A uniform int in [0, maxExclusive); 0 when the bound is 0 or below.</summary>
    public static int Range(int maxExclusive) => maxExclusive <= 0 ? 0 : _random.Next(maxExclusive);
}
