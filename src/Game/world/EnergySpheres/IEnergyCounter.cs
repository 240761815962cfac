using System.Numerics;

namespace Chunkshot.Game.World.EnergySpheres;

/// <summary>The level bar's energy counter as a flying energy sees it; the screens provide it in the composition root.</summary>
public interface IEnergyCounter
{
    /// <summary>Where the counter stands, in window pixels from the bottom-left; none while it is not on screen.</summary>
    Vector2? ScreenPoint { get; }

    /// <summary>Brings the counter in, to go out again once it has changed.</summary>
    void BringIn();
}
