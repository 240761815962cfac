/*
 * Sets off a blast from the two hit handlers before passing the hit to the base class. Both go
 * through Explode, which hands over to ProjectileExplosion, and that also ends the grenade's life.
 * A grenade already dead does not explode again.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>A grenade: a bullet that explodes on characters and on hard surfaces (one frame back on floors).</summary>
public class GrenadeController : BulletController
{
    public GameObject? _explosivePrefab;

    protected override void OnBulletHitCharacter(RaycastHit hit, Vector3 direction)
    {
        if (!IsDead) Explode(hit.Point);
        base.OnBulletHitCharacter(hit, direction);
    }

    protected override void OnBulletHit(RaycastHit hit, Vector3 direction, bool withDeath)
    {
        // On a floor the blast is set back along the flight: at speed 20 and a 0.02 s frame, 0.4
        // behind the current position.
        if (!IsDead && hit.GameObject is { Layer: Layers.Hard or Layers.HardCustomInteraction } obj)
            Explode(obj.Tag == Explosive.FloorTag ? Transform.Position - Velocity * Time.DeltaTime : hit.Point);
        base.OnBulletHit(hit, direction, withDeath);
    }

    public void Explode(Vector3 point) => ProjectileExplosion.Explode(this, _explosivePrefab, point);
}
