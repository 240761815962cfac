namespace Chunkshot.Game.Modes.Boss;

/// <summary>A drone's life: made, flying in to its swarm, circling in it, diving at the helicopter.</summary>
public enum DroneState
{
    Initializing = 0,
    MovingToContainer = 1,
    Idle = 2,
    Attacking = 3,
}
