using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// What the live events bring to a level's start: the once-a-second event step on the level's frame timer and
/// the energy spheres of classic chunks. The booster and gears offers are not the live events' and pass.
/// </summary>
public sealed class EventLevelOffers(Func<Vector3, Vector3, Vector3, GameObject?> sphereGenerator) : ILevelOffers
{
    public OfferedBooster CurrentBoosterOffer => OfferedBooster.None;

    public void TryStartGearsOffer() { }

    public void CreateEventUpdater()
    {
        var updater = new EventStateUpdater();
        // It is never removed: it ends with its scene's timer.
        LevelPlay.Timer.AddUpdateListener(() => updater.Tick(Time.UnscaledDeltaTime));
    }

    public GameObject? TryGenerateEnergySphere(Vector3 position, Vector3 forward, Vector3 right) => sphereGenerator(position, forward, right);
}
