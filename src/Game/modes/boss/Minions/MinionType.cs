namespace Chunkshot.Game.Modes.Boss;

/// <summary>What a minion spawner makes.</summary>
public enum MinionType
{
    Unknown = 0,
    Frog = 1,
    Drone = 2,
}
