using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Meta.Boosters;

/// <summary>
/// What the level start asks of the meta game: the booster offer comes from the level's booster manager.
/// The live-event poller and the energy spheres belong to the live events and pass here.
/// </summary>
public sealed class BoosterLevelOffers : ILevelOffers
{
    public OfferedBooster CurrentBoosterOffer => (LevelServices.IsActive ? LevelServices.BoosterManager : null)?.CurrentBoosterOffer?.Type switch
    {
        BoosterType.Shield => OfferedBooster.Shield,
        BoosterType.Weapon => OfferedBooster.Weapon,
        _ => OfferedBooster.None,
    };

    public void TryStartGearsOffer() { }

    public void CreateEventUpdater() { }

    public GameObject? TryGenerateEnergySphere(Vector3 position, Vector3 forward, Vector3 right) => null;
}
