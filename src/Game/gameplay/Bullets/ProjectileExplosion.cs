using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// Where a rocket or grenade lands: a blast object from the projectile's explosive template, marked as a
/// bullet blast and reported like a shot explosive. The object is removed shortly after, so landings do
/// not pile up in the scene.
/// </summary>
public static class ProjectileExplosion
{
    public const float CleanUpDelay = 2f;

    public static void Explode(BulletController projectile, GameObject? explosivePrefab, Vector3 point)
    {
        if (explosivePrefab != null)
        {
            var blast = GameObject.Instantiate(explosivePrefab, point, Quaternion.Identity);
            if (blast.GetComponent<Explosive>() is { } explosive) explosive.IsBulletExplosion = true;
            projectile.ReportCollision(blast);
            GameObject.Destroy(blast, CleanUpDelay);
        }
        projectile.Die();
    }
}
