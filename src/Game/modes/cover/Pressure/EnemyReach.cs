namespace Chunkshot.Game.Modes.Cover;

/// <summary>What the last reach sweep measured for one enemy.</summary>
internal sealed class EnemyReach
{
    public float ToClosest = float.MaxValue;
    public float ToMain = float.MaxValue;
    public AgentRunnerController? Closest;
}
