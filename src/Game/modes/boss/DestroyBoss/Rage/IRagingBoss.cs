using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>What the rage, hostage-distance and shield-stun services need of the boss.</summary>
public interface IRagingBoss
{
    /// <summary>Raised after each trap hit and each shield stun.</summary>
    event Action? Damaged;

    Transform Transform { get; }
    int RageLimit { get; }
    void StartRage();
    void SetShieldStun();
}
