using System.Numerics;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>What flies at the helicopter: thrown debris, frogs and drones. The shield and the helicopter's trigger see them through this.</summary>
public interface IDebris
{
    Action<IDebris>? OnDie { get; set; }

    void ShieldCollision();

    Vector3 GetPosition();

    float GetShieldEnableDistance { get; }

    float GetShieldCollisionDistance { get; }

    /// <summary>Still flying (not yet dead).</summary>
    bool IsAlive { get; }
}
