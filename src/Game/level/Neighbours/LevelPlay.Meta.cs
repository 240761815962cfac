using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Level;

// Boosters, offers and live events.
public static partial class LevelPlay
{
    private static ILevelOffers? Offers => Context.Service<ILevelOffers>();

    /// <summary>The booster offered before the current level.</summary>
    public static OfferedBooster CurrentBoosterOffer() => Offers?.CurrentBoosterOffer ?? OfferedBooster.None;

    /// <summary>Makes the live-event poller of the level.</summary>
    public static void CreateEventUpdater() => Offers?.CreateEventUpdater();

    public static void TryStartGearsOffer() => Offers?.TryStartGearsOffer();

    /// <summary>Spawns an event energy sphere around a chunk (position, forward, right); none without live events.</summary>
    public static GameObject? TryGenerateEnergySphere(Vector3 position, Vector3 forward, Vector3 right) =>
        Offers?.TryGenerateEnergySphere(position, forward, right);
}
