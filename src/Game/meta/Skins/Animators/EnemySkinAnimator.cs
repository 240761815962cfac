using Chunkshot.Engine.Animation;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// Classic-mode enemies and lobby dummies. The three poses are floats laid out on the blend trees in steps of
/// one pose value: 1/11 for the twelve idle poses, 1/8 for the nine aim poses.
/// </summary>
public class EnemySkinAnimator : KillableSkinAnimator
{
    private static readonly int ShootId = Animator.StringToHash("Shoot");
    private static readonly int AimId = Animator.StringToHash("Aim");
    private static readonly int IdleId = Animator.StringToHash("Idle");
    private static readonly int StunId = Animator.StringToHash("Stun");
    private static readonly int IdleBlendId = Animator.StringToHash("IdleBlend");
    private static readonly int AimShootBlendId = Animator.StringToHash("AimShootBlend");
    private static readonly int AfterShootBlendId = Animator.StringToHash("AfterShootBlend");

    /// <summary>One idle pose step: 1 / (number of idle poses − 1).</summary>
    public static readonly float IdleStep = 1f / (Enum.GetValues<EnemyIdleState>().Length - 1);

    /// <summary>One aim pose step: 1 / (number of aim poses − 1).</summary>
    public static readonly float AimStep = 1f / (Enum.GetValues<EnemyAimShootState>().Length - 1);

    public void Shoot() => _animator.SetTrigger(ShootId);

    public void Aim() => _animator.SetTrigger(AimId);

    public void Idle() => _animator.SetTrigger(IdleId);

    public override void Stun() => _animator.SetTrigger(StunId);

    public void SetIdleState(EnemyIdleState idleState) => _animator.SetFloat(IdleBlendId, IdleBlendOf(idleState));

    public virtual void SetBlends(EnemyIdleState idleState, EnemyAimShootState aimState, EnemyIdleState afterShootState)
    {
        _animator.SetFloat(AimShootBlendId, (int)aimState * AimStep);
        _animator.SetFloat(AfterShootBlendId, IdleBlendOf(afterShootState));
        SetIdleState(idleState);
    }

    public static float IdleBlendOf(EnemyIdleState state) => ((int)state - 1) * IdleStep;

    public static float AimBlendOf(EnemyAimShootState state) => (int)state * AimStep;
}
