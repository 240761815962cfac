namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The hostage's shield struck the sweeping hand back: a longer, deeper stun.</summary>
public sealed class DestroyBossShieldStunState : StunStateBase
{
    protected override float Multiplier => Machine.Config.ShieldStunSpeedMultiplier;
    protected override float StunTime => Machine.Config.ShieldStunTime;
    protected override float ResetTime => Machine.Config.ShieldStunResetTime;
    protected override void Trigger() => Machine.Boss.Animator?.ShieldStun();
}
