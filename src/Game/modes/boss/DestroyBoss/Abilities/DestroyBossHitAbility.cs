using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The boss sweeps a hand across the street, to the left or the right.</summary>
public sealed class DestroyBossHitAbility : DestroyBossPathAbility
{
    public bool _isLeft;

    public override void PlayAnimation(DestroyBossSkinAnimator animator) => animator.Sweep(_isLeft);

    public override PathAbilityType GetAbilityType() => PathAbilityType.Hit;
}
