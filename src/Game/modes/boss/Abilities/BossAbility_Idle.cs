/*
 * Holds an idle animation for _duration seconds: Activate sets the id and starts the timer, and
 * Deactivate ends both, whether called by Wait or earlier by the controller.
 */
using System.Collections;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>The boss stands (idle, short idle or looking round) for a while, then the ability ends itself.</summary>
public class BossAbility_Idle : BossAbility_BaseAnimator
{
    public float _duration = 2f;
    public BossAbilityIdleType _idleType = BossAbilityIdleType.Idle;
    private Routine? _coroutine;

    public override int AbilityId => (int)_idleType;
    public override BossAbilityType AbilityType => (BossAbilityType)_idleType;

    public override void Activate(BossAbilityController owner)
    {
        base.Activate(owner);
        _coroutine = StartRoutine(Wait());
    }

    private IEnumerator Wait()
    {
        yield return new WaitForSeconds(_duration);
        _coroutine = null;
        Deactivate();
    }

    public override void Deactivate()
    {
        // Has to come before the base call, which clears _skinAnimator and would turn this into a
        // no-op.
        _skinAnimator?.StopAbility();
        base.Deactivate();
        StopRoutine(_coroutine);
        _coroutine = null;
    }
}
