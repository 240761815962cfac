namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Hurt by a trap: stunned, then back to walking.</summary>
public sealed class DestroyBossDamageState : StunStateBase
{
    protected override float Multiplier => Machine.Config.StunSpeedMultiplier;
    protected override float StunTime => Machine.Config.StunTime;
    protected override float ResetTime => Machine.Config.StunResetTime;
    protected override void Trigger() => Machine.Boss.Animator?.Stun();
}
