using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Startup;

/// <summary>The level start's one view of the meta game: offers from the boosters, the event step and energy spheres from the live events.</summary>
public sealed class CombinedLevelOffers(ILevelOffers boosters, ILevelOffers events) : ILevelOffers
{
    public OfferedBooster CurrentBoosterOffer => boosters.CurrentBoosterOffer;

    public void TryStartGearsOffer() => boosters.TryStartGearsOffer();

    public void CreateEventUpdater() => events.CreateEventUpdater();

    public GameObject? TryGenerateEnergySphere(Vector3 position, Vector3 forward, Vector3 right) =>
        events.TryGenerateEnergySphere(position, forward, right);
}
