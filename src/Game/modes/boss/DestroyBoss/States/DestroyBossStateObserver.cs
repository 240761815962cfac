namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Tells which kind of state the boss is in; keeps its last value once the machine stops.</summary>
public sealed class DestroyBossStateObserver
{
    public BossStateType StateType { get; private set; }

    public void UpdateState(BaseDestroyBossState? state) => StateType = state switch
    {
        null => BossStateType.Unknown,
        DestroyBossRunningState => BossStateType.Running,
        DestroyBossDamageState => BossStateType.Stun,
        DestroyBossShieldStunState => BossStateType.ShieldStun,
        _ => BossStateType.Unknown,
    };

    public bool IsShieldStun() => StateType == BossStateType.ShieldStun;
}
