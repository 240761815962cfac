using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Squashes the enemies and hostages its detect sphere touches (a falling crate, a toppling sign).</summary>
public sealed class CharacterDamager : DetectSphereHandler
{
    public int _damage = 1000;
    public float _impulse = 6f;
    public override void SetDamage(Collider target, Vector3 position, Vector3 direction)
    {
        if (target.GameObject.Layer is not (Layers.Enemy or Layers.Hostage)) return;
        if (target.GetComponentInParent<Killable>() is not { IsKilled: false } killable) return;
        killable.Explode(DamageCause.Squashed, _impulse, -direction, _damage, 0f);
    }
}
