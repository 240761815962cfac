/*
 * Passes an enemy's poses, actions and speed to its animator as named floats and triggers; without
 * an animator the calls do nothing.
 */
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The animator of an armed enemy: idle, aim, shoot and stun triggers over three pose blends.</summary>
public class EnemySkinAnimator : KillableSkinAnimator
{
    public void SetBlends(EnemyIdleState idleState, EnemyAimShootState aimState, EnemyIdleState afterShootState)
    {
        if (_animator == null) return;
        // Idle values are scaled from 1, so 1 gives 0 and 12 gives 1; aim values are scaled from
        // 0, so 4 gives 0.5.
        _animator.SetFloat("IdleBlend", ((int)idleState - 1) / 11f);
        _animator.SetFloat("AimShootBlend", (int)aimState / 8f);
        _animator.SetFloat("AfterShootBlend", ((int)afterShootState - 1) / 11f);
    }

    public void Idle() => _animator?.SetTrigger("Idle");

    public void Aim() => _animator?.SetTrigger("Aim");

    public void Shoot() => _animator?.SetTrigger("Shoot");

    public override void Stun() => _animator?.SetTrigger("Stun");

    public override void SetSpeed(float speed)
    {
        if (_animator != null) _animator.Speed = speed;
    }
}
