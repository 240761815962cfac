/*
 * Starts the run animation and turns a global ability-started event into a switch to
 * DestroyBossAbilityState. Deinit removes the listener, so an ability started during a stun or a
 * charge is neither played nor queued for later.
 */
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Walking at whatever the speed service decides; only here does a passed ability play.</summary>
public sealed class DestroyBossRunningState : BaseDestroyBossState
{
    public override void Init()
    {
        base.Init();
        Machine.Boss.Animator?.Run();
        GlobalEventDispatcher.Instance.AddListener<DestroyBossPathAbilityStartedEvent>(OnAbilityStarted);
    }

    public override void Deinit()
    {
        GlobalEventDispatcher.Instance.RemoveListener<DestroyBossPathAbilityStartedEvent>(OnAbilityStarted);
        base.Deinit();
    }

    private void OnAbilityStarted(DestroyBossPathAbilityStartedEvent e) => Context.SwitchState(new DestroyBossAbilityState(e.Ability));
}
