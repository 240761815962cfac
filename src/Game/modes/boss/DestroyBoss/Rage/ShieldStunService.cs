using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>When the hostage's shield stops the boss's sweep, the boss is stunned; shots and blasts on the shield do not stun it.</summary>
public sealed class ShieldStunService : IDestroyBossModeService
{
    private IRagingBoss? _boss;

    public void Init() => GlobalEventDispatcher.Instance.AddListener<HostageShieldActivatorEvent>(OnShieldActivated);

    public void DeInit() => GlobalEventDispatcher.Instance.RemoveListener<HostageShieldActivatorEvent>(OnShieldActivated);

    public void Update() { }

    public void RegisterBoss(IRagingBoss boss) => _boss = boss;

    public void UnregisterBoss() => _boss = null;

    private void OnShieldActivated(HostageShieldActivatorEvent e)
    {
        if (e.DamageCause == DamageCause.Sweep) _boss?.SetShieldStun();
    }
}
