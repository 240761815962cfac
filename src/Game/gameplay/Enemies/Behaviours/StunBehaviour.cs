using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Gameplay.Enemies.Behaviours;

/// <summary>Reeling from a hit until the camera has come on by the stun length (progress, not seconds).</summary>
public sealed class StunBehaviour : EnemyBehavior
{
    private float _stunEndPercent;

    public StunBehaviour(Enemy context, StateMachine stateMachine) : base(context, stateMachine) { }

    internal StunBehaviour Begin(float stunTime)
    {
        _stunEndPercent = (Started ? Progress : 0f) + stunTime;
        return this;
    }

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
