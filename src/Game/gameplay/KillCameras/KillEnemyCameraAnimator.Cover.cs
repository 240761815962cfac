/*
 * Decides for cover levels whether a shot earns the kill camera, as the mode check called from
 * TryStart. It first counts runners near the live explosives on the line, then distinct killable
 * enemies up to the nearest of those explosives. Success leaves target and length at the nearest
 * hit of the kind that qualified, which Begin uses for the focus point and the flight time.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Gameplay.KillCameras;

// The cover check: once per level, in the middle of the run, for a crowd blast or a line of five kills.
public partial class KillEnemyCameraAnimator
{
    private static bool CoverCheck(Vector3 origin, Vector3 dir, int damage, ref float length, out Vector3 target)
    {
        target = default;
        if (CombatNeighbours.CountKillEnemyCameras > 0 || CombatNeighbours.LevelNumber() == 1) return false;
        var fraction = CombatNeighbours.CoverPathFraction();
        if (fraction < 0.35f || fraction > 0.85f) return false;
        var count = Physics.RaycastNonAlloc(origin, dir, Hits, length, LayerMaskCustom.Explosive);
        var nearest = float.MaxValue;
        var crowd = 0;
        for (var i = 0; i < count; i++)
        {
            if (Hits[i].Collider?.GetComponentInParent<Explosive>() is not { IsDestroyed: false } explosive) continue;
            // The nearest live explosive cuts length, which keeps enemies behind it out of the
            // second cast.
            if (Hits[i].Distance < nearest)
            {
                nearest = Hits[i].Distance;
                target = Hits[i].Point;
                length = nearest;
            }
            var r2 = explosive.ExplosionRadius * explosive.ExplosionRadius;
            // The sum runs over the hits, so a runner inside two blast radii counts twice; eight
            // are needed.
            foreach (var runner in CombatNeighbours.CoverEnemyPositions())
                if (Vector3.DistanceSquared(runner, explosive.Transform.Position) < r2) crowd++;
        }
        if (crowd > 7) return true;
        count = Physics.RaycastNonAlloc(origin, dir, Hits, length, LayerMaskCustom.Enemy);
        TempEnemies.Clear();
        nearest = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            if (Hits[i].Collider?.GetComponentInParent<IEnemy>() is not { IsAlive: true } enemy || !enemy.CanKill(damage)) continue;
            if (TempEnemies.Contains(enemy)) continue;
            TempEnemies.Add(enemy);
            if (Hits[i].Distance >= nearest) continue;
            nearest = Hits[i].Distance;
            target = Hits[i].Point;
            length = nearest;
        }
        // Hits has five slots, so five different enemies must fill them all.
        return TempEnemies.Count > 4;
    }
}
