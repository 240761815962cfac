/*
 * Fires bullets across small arenas of walls, characters and props and checks what each one hits,
 * breaks or passes. Fire is the common way in: it launches a pooled bullet, and the frames stepped
 * afterwards carry it along. Results are read from the character, the bullet, a panel's destroyer
 * or the BulletCollideObjectEvent reports. FirstMeeting departs from this by calling Sweep
 * directly for a player's bullet, so that a single call can be measured. Arenas are stepped for a
 * frame or two before the shot, so that their objects are running when the bullet comes.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Tests.Gameplay;

public class BulletSweepTests
{
    /// <summary>
    /// The target point gives only a direction: (0, 1, 0) to (0, 1, 30) at speed 60 becomes the
    /// velocity (0, 0, 60), and the bullet may fly on past it. The two points must differ, since
    /// normalizing a zero vector gives NaN. The position is set on the transform because Init is
    /// not given one.
    /// </summary>
    internal static BulletController Fire(Vector3 from, Vector3 to, int damage = 100,
        PoolItemType kind = PoolItemType.PlayerPistolBullet, float speed = 60f)
    {
        var bullet = PoolManager.SpawnObject(kind)!.GetComponent<BulletController>()!;
        bullet.Transform.Position = from;
        bullet.Init(Vector3.Normalize(to - from) * speed, 8f, damage, false, 2f, 2f, 1f, false);
        return bullet;
    }

    private static readonly Vector3 Muzzle = new(0, 1f, 0);

    [Fact]
    public void AnEnemyBehindGlassIsShotAndTheGlassIsCrossedOnTheWay()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var glass = scope.Glass(6f);
        var enemy = scope.Enemy(new Vector3(0, 0, 9f));
        var crossed = new List<GameObject>();
        // The listener collects what the bullet reports on its way, so the glass can be checked
        // even though the flight ends in the enemy.
        GlobalEventDispatcher.Instance.AddListener<BulletCollideObjectEvent>(e => crossed.Add(e.Other));
        scope.Frames(2);
        var bullet = Fire(Muzzle, CombatScope.Chest(enemy));
        scope.Frames(20);
        Assert.True(enemy.IsKilled);
        Assert.Contains(glass, crossed);
        Assert.False(bullet.Miss);
        scope.AssertNoErrors();
    }

    // Pooled bullets fly for the first time in the middle of combat: the first character a bullet meets, and the
    // first bullet an enemy fires, find their bookkeeping made.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABulletsFirstCharacterAndAnEnemysFirstShotMakeNoGarbage(bool enemyShot)
    {
        // One arena first, so that what a process does once (loading types, compiling) is not counted.
        FirstMeeting(enemyShot);
        Assert.Equal(0, FirstMeeting(enemyShot));
    }

    /// <summary>
    /// Returns the bytes this thread allocates while one fresh bullet is launched: through Init for
    /// an enemy's, through Sweep for a player's. Spawning, the figure's first hit and the arena's
    /// set-up all happen before the counter is read, so they stay out of the result.
    /// </summary>
    private static long FirstMeeting(bool enemyShot)
    {
        using var scope = new CombatScope();
        scope.Floor();
        // A figure that takes no damage: a hit shows on it, and it stands.
        var enemy = scope.Enemy(new Vector3(0, 0, 8f));
        enemy.MakeInvincible();
        scope.Frames(2);
        // The enemy's bullet flies at a head behind a wall: no camera goes with it.
        var head = new GameObject("Head").Transform;
        head.Position = new Vector3(0, 1.6f, -2f);
        scope.Wall(-1f);
        scope.Level.SpeedAt = static _ => 0f;
        scope.Frames(1);
        // A level's chunk asks about bullets in flight from its start.
        Assert.False(EnemyBulletController.IsInFlightFrom(enemy));
        var kind = enemyShot ? PoolItemType.EnemyPistolBullet : PoolItemType.PlayerPistolBullet;
        // A first bullet has the figure show its first hit; the one measured is a second, fresh from the pool.
        var item = PoolManager.SpawnObject(kind)!;
        // Taken while the measured bullet is already out of the pool, so the two cannot be the
        // same object.
        var first = PoolManager.SpawnObject(PoolItemType.PlayerPistolBullet)!.GetComponent<BulletController>()!;
        // Aiming 2 beyond the chest makes the swept segment run right through the figure instead
        // of stopping short at its surface.
        first.Sweep(Muzzle, CombatScope.Chest(enemy) + new Vector3(0, 0, 2f));
        Assert.True(first.IsDead, "the first bullet ended in the figure");
        scope.Seconds(2f);
        // The counter covers only the current thread, so work on other threads does not disturb
        // it. Working out the player's target falls inside the measured span too, so Chest must
        // not allocate either. The assertions wait until after the second reading because they may
        // allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        if (enemyShot) item.GetComponent<EnemyBulletController>()!.Init(5f, head, null, 0f, 1f);
        else item.GetComponent<BulletController>()!.Sweep(Muzzle, CombatScope.Chest(enemy) + new Vector3(0, 0, 2f));
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.False(enemy.IsKilled);
        scope.AssertNoErrors();
        return bytes;
    }

    // The solar panel as a pitched roof lays it: its stand off, the panel flush with the root.
    private static Chunkshot.Game.World.Glass.SolarPanelDestroyer FlushSolarPanel(Vector3 at, Quaternion rotation)
    {
        var panel = Templates.Instantiate(Chunkshot.Game.Chunks.Prefabs.World.WorldPrefabs.SolarPanel)!;
        panel.Transform.Position = at;
        panel.Transform.Rotation = rotation;
        // With the stand off and the panel's local offset cleared, the position and rotation
        // passed in are those of the panel itself. Both callers register their prefabs before they
        // come here, since the template is looked up to be instantiated.
        panel.Transform.Find("Stand")!.GameObject.SetActive(false);
        var flush = panel.Transform.Find("Panel")!;
        flush.LocalPosition = Vector3.Zero;
        flush.LocalRotation = Quaternion.Identity;
        return flush.GameObject.GetComponent<Chunkshot.Game.World.Glass.SolarPanelDestroyer>()!;
    }

    // A panel lies a hand above a pitched roof: the bullet aimed at the roof behind it breaks the panel on the way.
    [Theory]
    [InlineData(0f, 0f, 8f, 0f)]
    [InlineData(40f, 0f, 6f, 20f)]
    [InlineData(40f, 0.6f, 6f, 20f)]
    public void ASolarPanelOnARoofBreaksUnderABulletAimedAtTheRoofBehindIt(float slope, float aside, float shooterY, float shooterZ)
    {
        using var scope = new CombatScope();
        Chunkshot.Game.Chunks.Prefabs.World.WorldPrefabs.Register();
        var roofTilt = Chunkshot.Engine.Mathx.Rotations.Euler(new Vector3(slope, 0, 0));
        var roof = scope.Box("Roof", new Vector3(0, 4f, 10f), new Vector3(9f, 0.18f, 4f), Layers.Hard);
        roof.Transform.Rotation = roofTilt;
        var up = Vector3.Transform(Vector3.UnitY, roofTilt);
        // The roof is 0.18 thick, so its top lies 0.09 from its centre along the tilted up axis,
        // and 0.14 puts the panel 0.05 above that surface.
        var destroyer = FlushSolarPanel(roof.Transform.Position + up * 0.14f, roofTilt);
        scope.Frames(2);
        // Brings the colliders into line with the transforms set by hand above, so that the sweep
        // meets the roof and the panel where they now lie.
        Physics.SyncTransforms();
        var from = new Vector3(1.5f, shooterY, shooterZ);
        // The aim is a point on the roof's top surface, not on the panel; the sideways shift is
        // made in the roof's own axes before the tilt is applied.
        var onRoof = roof.Transform.Position + Vector3.Transform(new Vector3(aside, 0.09f, 0), roofTilt);
        Fire(from, onRoof);
        scope.Frames(20);
        Assert.True(destroyer.IsBroken);
        scope.AssertNoErrors();
    }

    // Where the cottage chunk lays them: in front of the house's roof blocker, so a shot from the camera's side reaches them.
    [Theory]
    [InlineData(-2.65f)]
    [InlineData(2.65f)]
    public void TheCottagesSolarPanelsBreakUnderAShotFromTheFront(float x)
    {
        using var scope = new CombatScope();
        Chunkshot.Game.Chunks.Prefabs.ClassicChunkPrefabs.Register();
        Templates.Instantiate(Chunkshot.Game.Chunks.Prefabs.CottagePrefabs.Cottage);
        var destroyer = FlushSolarPanel(new Vector3(x, 3.52f, 2.48f), Chunkshot.Engine.Mathx.Rotations.Euler(new Vector3(40, 0, 0)));
        scope.Frames(2);
        Physics.SyncTransforms();
        // The shot starts at z 13 and flies back toward z 2.48. Its x is 0.205 for the panel at
        // -2.65 and 1.795 for the one at 2.65, so it reaches each at a slant.
        Fire(new Vector3(x * 0.3f + 1f, 4.5f, 13f), destroyer.Transform.Position + new Vector3(0.3f, 0.1f, 0f));
        scope.Frames(20);
        Assert.True(destroyer.IsBroken);
    }

    /// <summary>
    /// The two boxes are 3 wide and centred at -2.2 and 2.2, which leaves a gap from -0.7 to 0.7.
    /// For an enemy at 2.2 the bullet starts at x 0.44 and is near 1.6 when it reaches z 6, so it
    /// meets the right wall; for an enemy at 0 it flies straight through the gap.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(2.2f, false)]
    [InlineData(-2.2f, false)]
    public void ThroughAGapInAWallTheEnemyIsHitAndBehindTheWallItIsNot(float enemyX, bool hit)
    {
        using var scope = new CombatScope();
        scope.Floor();
        scope.Box("WallLeft", new Vector3(-2.2f, 1.5f, 6f), new Vector3(3f, 3f, 0.3f), Layers.Hard);
        scope.Box("WallRight", new Vector3(2.2f, 1.5f, 6f), new Vector3(3f, 3f, 0.3f), Layers.Hard);
        var enemy = scope.Enemy(new Vector3(enemyX, 0, 9f));
        scope.Frames(2);
        var bullet = Fire(new Vector3(enemyX * 0.2f, 1f, 0), CombatScope.Chest(enemy));
        scope.Frames(20);
        Assert.Equal(hit, enemy.IsKilled);
        // A bullet stopped by a wall still counts as a miss; only the one that reached the enemy
        // has the flag cleared.
        Assert.Equal(!hit, bullet.Miss);
    }

    [Fact]
    public void AWallInFrontEndsTheBulletWithAHitEffectAndNothingBehindItIsTouched()
    {
        using var scope = new CombatScope();
        scope.Floor();
        scope.Wall(5f);
        var enemy = scope.Enemy(new Vector3(0, 0, 8f));
        var barrel = scope.Barrel(new Vector3(1f, 0, 8f));
        var crossed = new List<GameObject>();
        GlobalEventDispatcher.Instance.AddListener<BulletCollideObjectEvent>(e => crossed.Add(e.Other));
        scope.Frames(2);
        // Read just before the shot, so that the only change seen below is the effect this bullet
        // takes.
        var effectsBefore = PoolManager.instance!.FreeCount(PoolItemType.BulletHit);
        var bullet = Fire(Muzzle, CombatScope.Chest(enemy));
        scope.Frames(12);
        Assert.True(enemy.IsAlive);
        Assert.Equal(enemy.MaxHealth, enemy.CurrentHealth);
        Assert.DoesNotContain(barrel.GameObject, crossed);
        Assert.True(bullet.Dead);
        Assert.True(bullet.Transform.Position.Z < 5.2f, $"the bullet stopped at z {bullet.Transform.Position.Z}");
        // One effect has left the free stock, or none if the stock was empty to begin with. This
        // holds only while the effect is still out, so stepping many more frames above could let
        // it return and fail the check.
        Assert.Equal(Math.Max(0, effectsBefore - 1), PoolManager.instance.FreeCount(PoolItemType.BulletHit));
    }

    [Fact]
    public void ABulletThatEndsInAnEnemyDoesNotGoOnToTheOneBehindIt()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var front = scope.Enemy(new Vector3(0, 0, 8f));
        var back = scope.Enemy(new Vector3(0, 0, 8.6f));
        scope.Frames(2);
        // The aim lies 0.6 past the front chest, where the second enemy stands. At speed 90 that
        // distance takes under 7 ms, so a single frame's step can span both figures and the sweep
        // has to stop at the nearer one.
        Fire(Muzzle, CombatScope.Chest(front) + new Vector3(0, 0, 0.6f), speed: 90f);
        scope.Frames(12);
        Assert.True(front.IsKilled);
        Assert.True(back.IsAlive);
    }

    [Fact]
    public void APiercingBulletShootsEachCharacterOnceWhateverNumberOfItsCollidersItCrosses()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Character<Enemy>(new Vector3(0, 0, 8f), HealthType.Armored);
        var hits = 0;
        enemy.Damaged += (_, _) => hits++;
        scope.Frames(2);
        var bullet = Fire(new Vector3(0, 1.55f, 0), CombatScope.HeadOf(enemy) + new Vector3(0, -0.3f, 2f), damage: 10, speed: 30f);
        // Set after the launch but before any frame moves the bullet, so it flies on through the
        // figure's other colliders.
        bullet._destroyOnCharacterHit = false;
        scope.Frames(40);
        // Damaged would be raised again for a second collider if the bullet did not remember whom
        // it has hit.
        Assert.Equal(1, hits);
    }

    [Fact]
    public void ABulletPassingAnExplosiveReportsItOnceAndFliesOn()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var barrel = scope.Barrel(new Vector3(0, 0.5f, 6f));
        // The barrel hangs at height 0.5, and as a kinematic body it stays there instead of
        // falling during the frames before the shot.
        barrel.GetComponent<Rigidbody>()!.IsKinematic = true;
        var enemy = scope.Enemy(new Vector3(0, 0, 10f));
        var reports = 0;
        // Only reports about the barrel count, since the event can name other objects on the same
        // flight.
        GlobalEventDispatcher.Instance.AddListener<BulletCollideObjectEvent>(e => { if (e.Other == barrel.GameObject) reports++; });
        scope.Frames(2);
        Fire(new Vector3(0, 0.95f, 0), new Vector3(0, 0.95f, 10f));
        scope.Frames(20);
        Assert.Equal(1, reports);
        Assert.True(enemy.IsKilled);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void HostagesAreShotOnlyWhileTheyAreNotImmortal(int immortal, bool hurt)
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.ImmortalHostage] = immortal;
        scope.Floor();
        var hostage = scope.Character<Hostage>(new Vector3(0, 0, 8f), HealthType.HostageGirl);
        scope.Frames(2);
        Fire(Muzzle, CombatScope.Chest(hostage), damage: 10);
        scope.Frames(20);
        // Health is compared rather than IsKilled, because 10 damage need not kill.
        Assert.Equal(hurt, hostage.CurrentHealth < hostage.MaxHealth);
    }

    /// <summary>
    /// Damage is withheld only when both conditions hold: a started game in transit spares the
    /// enemy, while a started game out of transit, or a transit before the start, does not.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void BetweenChunksOfAStartedGameBulletsDoNoDamage(bool started, bool transit, bool hurt)
    {
        using var scope = new CombatScope();
        Data.LevelState.GameStarted = started;
        scope.Level.Transition = () => transit;
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0, 0, 8f));
        scope.Frames(2);
        Fire(Muzzle, CombatScope.Chest(enemy));
        scope.Frames(20);
        Assert.Equal(hurt, enemy.IsKilled);
    }
}
