using System.Numerics;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>Anything that can be shot or killed. What level assembly needs of it; combat owns the rest.</summary>
public interface IKillable
{
    bool IsKilled { get; }

    bool IsAlive { get; }

    Vector3 Center { get; }

    /// <summary>Readies the character for play when its chunk becomes active.</summary>
    void Activate();

    /// <summary>Damage equal to the full health: kills unless invincible.</summary>
    void SetFullDamage(DamageCause cause);
}
