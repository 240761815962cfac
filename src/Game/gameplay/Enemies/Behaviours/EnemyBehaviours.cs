using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>
/// One of each behaviour of an enemy, made with it and begun afresh at each change, so changing behaviour in
/// combat makes no garbage.
/// </summary>
public sealed class EnemyBehaviours
{
    private readonly IdleBehavior _idle;
    private readonly AggressiveBehavior _aggressive;
    private readonly CycleBehaviour _cycle;
    private readonly MoveBehaviour _move;
    private readonly StunBehaviour _stun;

    public EnemyBehaviours(Enemy enemy, StateMachine stateMachine)
    {
        _idle = new IdleBehavior(enemy, stateMachine);
        _aggressive = new AggressiveBehavior(enemy, stateMachine);
        _cycle = new CycleBehaviour(enemy, stateMachine);
        _move = new MoveBehaviour(enemy, stateMachine);
        _stun = new StunBehaviour(enemy, stateMachine);
    }

    public IdleBehavior Idle(int phaseIndex) => _idle.Begin(phaseIndex);

    public AggressiveBehavior Aggressive(float shootPercent) => _aggressive.Begin(shootPercent);

    public CycleBehaviour Cycle(float oldPercent) => _cycle.Begin(oldPercent);

    public MoveBehaviour Move() => _move.Begin();

    public StunBehaviour Stun(float stunTime) => _stun.Begin(stunTime);
}
