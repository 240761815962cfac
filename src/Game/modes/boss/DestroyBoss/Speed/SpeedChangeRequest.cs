namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>One party's wish for the boss's walking speed (distance units per second).</summary>
public sealed class SpeedChangeRequest(int token, float speed, SpeedPriority priority)
{
    public int Token { get; } = token;
    public float Speed { get; set; } = speed;
    public SpeedPriority Priority { get; } = priority;
}
