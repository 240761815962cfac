using System.Numerics;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>The collectable energy sphere of event levels, as its tutorial sees it.</summary>
public interface IEnergySphere
{
    event Action? Collected;

    /// <summary>Starts its bouncing around the chunk's position.</summary>
    void Init(Vector3 basePosition);
}
