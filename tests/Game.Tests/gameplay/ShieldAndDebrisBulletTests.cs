/*
 * Runs two special bullets through a CombatScope. Each is spawned from PoolManager, placed, and
 * only then given its flight by Init; frames are run and its state is checked, along with the
 * absence of logged errors.
 */
using System.Numerics;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Bullets;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>The floor shield and a boss's debris, from their pooled templates, do what they are for.</summary>
public class ShieldAndDebrisBulletTests
{
    [Fact]
    public void TheFloorShieldSlidesOnThroughAWallAndMowsDownTheEnemyBeyondIt()
    {
        using var scope = new CombatScope();
        scope.Floor();
        scope.Wall(4f);
        var enemy = scope.Enemy(new Vector3(0, 0, 8f));
        scope.Frames(2);
        var shield = PoolManager.SpawnObject(PoolItemType.Shield)!.GetComponent<BulletControllerShield>()!;
        shield.Transform.Position = new Vector3(0, 0, 1f);
        shield.Init(new Vector3(0, 0, 12f), 5f, 1000, false, 1f, 1f, 1f, false);

        scope.Seconds(1.2f);

        Assert.True(enemy.IsKilled);
        // The shield starts at Z 1, with the wall at 4 and the enemy at 8, so a position past 8
        // shows that neither stopped it.
        Assert.True(shield.Transform.Position.Z > 8f, $"the shield stopped at {shield.Transform.Position}");
        Assert.InRange(shield.Transform.Position.Y, -0.05f, 0.05f);
        scope.AssertNoErrors();
    }

    [Fact]
    public void AFlyingPieceOfDebrisIsShotDownByAPlayerBullet()
    {
        using var scope = new CombatScope();
        var debris = PoolManager.SpawnObject(PoolItemType.DebrisPices)!.GetComponent<BulletControllerDebris>()!;
        debris.Transform.Position = new Vector3(0, 1f, 20f);
        debris.Init(new Vector3(0, 0, -2f), 1f, 0, false, 0f, 0f, 1f, false);
        // Health is set after Init, and the debris must still be alive two frames later, so that
        // its death can be put down to the shot.
        debris.SetExternalHealth(60);
        scope.Frames(2);
        Assert.True(debris.IsAlive);
        var shooter = scope.Armed(1);

        // The hit is built by hand instead of by a ray cast: the debris's present centre, a normal
        // facing the shooter, a distance of 20 and its collider.
        shooter.Shoot(new(debris.Center, -Vector3.UnitZ, 20f, debris.GetComponent<Engine.Physics.Collider>()), CombatScope.Ahead(20f));
        scope.Seconds(0.6f);

        Assert.True(debris.IsKilled);
        Assert.True(debris.Dead);
        scope.AssertNoErrors();
    }
}
