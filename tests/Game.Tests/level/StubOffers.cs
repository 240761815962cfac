/*
 * Offers one booster fixed at construction; the other calls do nothing, and no energy sphere is
 * generated, so callers must cope with null.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Level;

internal sealed class StubOffers(OfferedBooster offer) : ILevelOffers
{
    public OfferedBooster CurrentBoosterOffer => offer;

    public void TryStartGearsOffer() { }

    public void CreateEventUpdater() { }

    public GameObject? TryGenerateEnergySphere(Vector3 position, Vector3 forward, Vector3 right) => null;
}
