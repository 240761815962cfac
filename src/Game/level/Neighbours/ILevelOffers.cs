using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Level;

/// <summary>What the boosters, offers and live events bring to a level's start; the meta game provides it.</summary>
public interface ILevelOffers
{
    /// <summary>The booster offered before the current level.</summary>
    OfferedBooster CurrentBoosterOffer { get; }

    void TryStartGearsOffer();

    /// <summary>Starts the live-event poller of the level.</summary>
    void CreateEventUpdater();

    /// <summary>Spawns an event energy sphere around a chunk (position, forward, right), or none.</summary>
    GameObject? TryGenerateEnergySphere(Vector3 position, Vector3 forward, Vector3 right);
}
