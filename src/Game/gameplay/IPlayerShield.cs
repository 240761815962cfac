using System.Numerics;

namespace Chunkshot.Game.Gameplay;

/// <summary>The player's shield bubble as enemy bullets see it.</summary>
public interface IPlayerShield
{
    /// <summary>The bubble is up.</summary>
    bool IsActivated { get; }

    Vector3 Position { get; }

    float Radius { get; }

    /// <summary>Raises the bubble against a bullet arriving in <paramref name="time"/> seconds when shields are stocked.</summary>
    void TryActivate(Vector3 bulletPosition, float time, float scale, float showAnimSpeedMultiplier);
}
