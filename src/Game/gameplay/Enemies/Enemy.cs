using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>
/// A classic-mode enemy placed in a chunk. It reacts to how far the camera has come through its chunk:
/// it notices the player at one progress, shoots at another, or follows its phases. The chunk data sets
/// these per placement on the enemy its object template carries.
/// </summary>
public class Enemy : Behaviour
{
    internal float _attentionPercent;
    internal float _shootPercent;
    internal EnemyIdleState _idleState = EnemyIdleState.Stay;
    internal EnemyAimShootState _aimShootState = EnemyAimShootState.Stay;
    internal EnemyIdleState _afterShootState = EnemyIdleState.Stay;
    internal bool _isKillByGravity = true;
    internal float _exclamationMarkDelay = 0.1f;
    internal EnemyPhase[] _phases = [];

    /// <summary>Stun length after a hit, in chunk progress.</summary>
    internal float _stunTime;

    public float AttentionPercent => _attentionPercent;
    public float ShootPercent => _shootPercent;
    public EnemyIdleState IdleState => _idleState;
    public EnemyAimShootState AimShootState => _aimShootState;
    public EnemyIdleState AfterShootState => _afterShootState;
    public bool IsKillByGravity => _isKillByGravity;
    public float StunTime => _stunTime;
    public IReadOnlyList<EnemyPhase> Phases => _phases;

    protected override void OnCloned(Component original) =>
        _phases = _phases.Select(p => new EnemyPhase
        {
            _attentionPercent = p._attentionPercent,
            _startShootPercent = p._startShootPercent,
            _endShootPercent = p._endShootPercent,
            _shootDelta = p._shootDelta,
        }).ToArray();
}
