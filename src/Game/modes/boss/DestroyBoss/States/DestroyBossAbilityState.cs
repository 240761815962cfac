/*
 * Subscribes to the global ended event, then plays the ability's animation, where the boss has an
 * animator, and its sound. The ending event switches the machine back to running.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Plays one path ability until its own ended event, then walks on.</summary>
public sealed class DestroyBossAbilityState(DestroyBossPathAbility ability) : BaseDestroyBossState
{
    public DestroyBossPathAbility Ability => ability;

    public override void Init()
    {
        base.Init();
        GlobalEventDispatcher.Instance.AddListener<DestroyBossPathAbilityEndedEvent>(OnAbilityEnded);
        if (Machine.Boss.Animator is { } animator) ability.PlayAnimation(animator);
        ability.PlaySound();
    }

    public override void Deinit()
    {
        base.Deinit();
        GlobalEventDispatcher.Instance.RemoveListener<DestroyBossPathAbilityEndedEvent>(OnAbilityEnded);
    }

    private void OnAbilityEnded(DestroyBossPathAbilityEndedEvent e)
    {
        // The ended event is dispatched globally, so one raised for a different ability must not
        // cut this one short.
        if (e.Ability != ability) return;
        Log.Info("Ability finished");
        Context.SwitchState(new DestroyBossRunningState());
    }
}
