using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>Done for this pass: the enemy waits until the progress drops (the camera came round again or moved on).</summary>
public sealed class CycleBehaviour : EnemyBehavior
{
    private float _oldProgress;

    public CycleBehaviour(Enemy context, StateMachine stateMachine) : base(context, stateMachine) { }

    internal CycleBehaviour Begin(float oldPercent)
    {
        _oldProgress = oldPercent;
        return this;
    }

    public override void Enter()
    {
        _context.WaitAnimation();
        _context.Marks?.HideExclamationMark();
    }

    public override void Update()
    {
        if (!Started) return;
        var p = CombatNeighbours.InChunkTransition() ? 0f : Progress;
        if (p < _oldProgress) _context.GoToNextState();
        _oldProgress = p;
    }
}
