using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>Reeling from a hit until the camera has come on by the stun length (progress, not seconds).</summary>
public sealed class StunBehaviour : EnemyBehavior
{
    private readonly float _stunEndPercent;

    public StunBehaviour(Enemy context, StateMachine stateMachine, float stunTime) : base(context, stateMachine) =>
        _stunEndPercent = (Started ? Progress : 0f) + stunTime;

    public float StunEndPercent => _stunEndPercent;

    public override void Enter()
    {
        _context.StunAnimation();
        _context.Marks?.HideExclamationMark();
    }

    public override void Update()
    {
        if (Started && Progress > _stunEndPercent) _context.GoToNextState();
    }
}
