/*
 * Supplies the roar variant of a path ability: its animation, its type and a sound, where the base
 * class plays none by default.
 */
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The boss stops to roar at the street.</summary>
public sealed class DestroyBossRoarPathAbility : DestroyBossPathAbility
{
    public override void PlayAnimation(DestroyBossSkinAnimator animator) => animator.Roar();

    public override PathAbilityType GetAbilityType() => PathAbilityType.Roar;

    public override void PlaySound() => AudioManager.Play(Sounds.DestroyRoar);
}
