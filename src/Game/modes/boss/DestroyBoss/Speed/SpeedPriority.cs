namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>How much a speed request counts; the highest decides, and no requester uses <see cref="Idle"/>.</summary>
public enum SpeedPriority
{
    Idle = 0,
    Low = 10,
    Normal = 20,
    High = 30,
}
