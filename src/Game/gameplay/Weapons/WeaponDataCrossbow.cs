using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>The crossbow: its string snaps forward on each shot.</summary>
public class WeaponDataCrossbow : WeaponData
{
    private static readonly int ShootId = Animator.StringToHash("Shoot");

    public Animator? _animator;

    public override void ShootEffects()
    {
        base.ShootEffects();
        _animator?.SetTrigger(ShootId);
    }
}
