/*
 * Follows player bullets from the pool through whole flights and checks what they leave behind:
 * hits, misses, turned velocities and their return to the pool. Three tests launch through
 * BulletSweepTests.Fire, while the miss count is tested through a shooter's own Shoot and Update.
 * GlobalSettings and PoolManager are static state shared by the tests, and each test opens its
 * CombatScope before it touches either.
 */
using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Bullets;

namespace Chunkshot.Game.Tests.Gameplay;

public class BulletFlightTests
{
    [Fact]
    public void ChangingTheTraceCountWhileBulletsExistDoesNotIndexPastTheirRing()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0, 0, 12));
        scope.Frames(2);
        var old = GlobalSettings.CoverModeBulletReversTraceCount;
        try
        {
            // This bullet is already flying when the count changes, so old and new bullets are
            // stepped together in the frames below.
            var first = BulletSweepTests.Fire(new Vector3(0, 1, 0), new Vector3(0, 1, 30));
            scope.Frames(2);
            GlobalSettings.CoverModeBulletReversTraceCount = 5;
            BulletSweepTests.Fire(new Vector3(0, 1, 0), CombatScope.Chest(enemy));
            scope.Frames(30);
            Assert.True(enemy.IsKilled);
            scope.AssertNoErrors();
        }
        finally { GlobalSettings.CoverModeBulletReversTraceCount = old; }
    }

    [Fact]
    public void AShotIntoTheSkyIsOneMissAndAKillingShotIsNone()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0.3f, 0, 12));
        var shooter = scope.Armed(1);
        // Without dispersion the shots go where they are aimed, which makes the miss and the kill
        // certain rather than likely.
        shooter.mainWeapon!._dispersion = 0f;
        shooter.Shoot(new(new Vector3(0, 30, 30), default, 40f, null), CombatScope.Ahead(30f));
        scope.Seconds(2f);
        for (var i = 0; i < 60; i++)
        {
            shooter.Update();
            scope.Frames(1);
        }
        Assert.Equal(1, scope.Misses);
        shooter.Shoot(new(CombatScope.Chest(enemy), default, 12f, null), CombatScope.Ahead(12f));
        for (var i = 0; i < 90; i++)
        {
            shooter.Update();
            scope.Frames(1);
        }
        Assert.True(enemy.IsKilled);
        // Still 1: the killing shot added nothing, and the first miss was not counted again.
        Assert.Equal(1, scope.Misses);
        Assert.All(shooter.Bursts, b => Assert.False(b.IsAlive));
    }

    [Fact]
    public void AShieldTurnsABulletDownwardOncePerFlightAndItsNextFlightStartsAfresh()
    {
        using var scope = new CombatScope();
        var bullet = BulletSweepTests.Fire(new Vector3(0, 1, 0), new Vector3(0, 1, 30));
        // A plain mirror of the velocity (0, 0, 60) about this vector would climb at about 58, so
        // the check below shows that the shield forces the bullet down.
        bullet.BulletHitShield(new Vector3(0, 1, 2), new Vector3(0.2f, 0.9f, -1f), 1f, true);
        var turned = bullet.CurrVelocity;
        Assert.True(turned.Y <= 0f);
        bullet.BulletHitShield(new Vector3(0, 1, 3), new Vector3(1, 0, 0), 1f, true);
        Assert.Equal(turned, bullet.CurrVelocity);
        bullet.ReturnToPool();
        var again = PoolManager.SpawnObject(PoolItemType.PlayerPistolBullet)!.GetComponent<BulletController>()!;
        // Only if the pool hands back the same object do the next lines show that Init clears the
        // mark of the earlier shield hit.
        Assert.Same(bullet, again);
        again.Init(Vector3.UnitZ * 40f, 1f, 10, false, 0, 0, 1f, false);
        Assert.True(again.Miss);
        again.BulletHitShield(Vector3.Zero, new Vector3(1, 0, 0), 1f, false);
        Assert.NotEqual(Vector3.UnitZ * 40f, again.CurrVelocity);
    }

    [Fact]
    public void ForceHideBulletsSendsEveryFlyingBulletBackOnItsNextFrame()
    {
        using var scope = new CombatScope();
        var bullets = Enumerable.Range(0, 3).Select(i => BulletSweepTests.Fire(new Vector3(i, 1, 0), new Vector3(i, 1, 30))).ToList();
        scope.Frames(1);
        GlobalSettings.ForceHideBullets = true;
        scope.Frames(1);
        Assert.All(bullets, b => Assert.False(b.GameObject.ActiveSelf));
        // This is the whole free stock, so the test also relies on the pool holding no more than
        // these three.
        Assert.Equal(3, PoolManager.instance!.FreeCount(PoolItemType.PlayerPistolBullet));
    }
}
