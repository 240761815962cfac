using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>Standing in its pose until the camera comes far enough to be noticed, or the enemy's walk begins.</summary>
public sealed class IdleBehavior : EnemyBehavior
{
    private readonly float _attentionPercent;
    private readonly float _movementPercent;

    public IdleBehavior(Enemy context, StateMachine stateMachine, int phaseIndex) : base(context, stateMachine)
    {
        _attentionPercent = phaseIndex < 0 ? context.AttentionPercent : context.Phases[phaseIndex].AttentionPercent;
        _movementPercent = NextMovementStart();
    }

    public float AttentionPercentValue => _attentionPercent;

    public override void Update()
    {
        if (!Started) return;
        var p = Progress;
        if (p >= _movementPercent) _stateMachine.ChangeState(new MoveBehaviour(_context, _stateMachine));
        else if (p >= _attentionPercent) _context.GoToNextState();
    }
}
