using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>Standing in its pose until the camera comes far enough to be noticed, or the enemy's walk begins.</summary>
public sealed class IdleBehavior : EnemyBehavior
{
    private float _attentionPercent;
    private float _movementPercent;

    public IdleBehavior(Enemy context, StateMachine stateMachine) : base(context, stateMachine) { }

    /// <summary>Waits for the given phase's attention (or the enemy's own, below 0) and the next walk.</summary>
    internal IdleBehavior Begin(int phaseIndex)
    {
        _attentionPercent = phaseIndex < 0 ? _context.AttentionPercent : _context.Phases[phaseIndex].AttentionPercent;
        _movementPercent = NextMovementStart();
        return this;
    }

    public float AttentionPercentValue => _attentionPercent;

    public override void Update()
    {
        if (!Started) return;
        var p = Progress;
        if (p >= _movementPercent) _stateMachine.ChangeState(_context.Behaviours.Move());
        else if (p >= _attentionPercent) _context.GoToNextState();
    }
}
