using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>A state of a classic enemy's behaviour machine; the progress checks wait until play has started.</summary>
public abstract class EnemyBehavior : IState
{
    protected readonly Enemy _context;
    protected readonly StateMachine _stateMachine;

    protected EnemyBehavior(Enemy context, StateMachine stateMachine)
    {
        _context = context;
        _stateMachine = stateMachine;
    }

    protected static bool Started => CombatNeighbours.GameStarted();

    protected static float Progress => CombatNeighbours.PatternPercent();

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void Update() { }

    public virtual void PhysicsUpdate() { }

    /// <summary>The start of the enemy's next walk, or never when it has none left.</summary>
    protected float NextMovementStart() =>
        _context.MovementConfig is { } m && m.CanMove() ? m.CurrentStep.MovementStart : float.MaxValue;
}
