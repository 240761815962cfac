namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>One attention-and-shooting window of a classic enemy, in chunk progress.</summary>
[Serializable]
public sealed class EnemyPhase
{
    public float _attentionPercent;
    public float _startShootPercent;
    public float _endShootPercent;

    /// <summary>Progress step between two shots inside the window.</summary>
    public float _shootDelta;

    public float AttentionPercent => _attentionPercent;
    public float StartShootPercent => _startShootPercent;
    public float EndShootPercent => _endShootPercent;
    public float ShootDelta => _shootDelta;
}
