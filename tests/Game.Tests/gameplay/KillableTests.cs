/*
 * Checks how characters lose health, die, fall and pass stored health on to the next one spawned.
 * Tests spawn a character through CombatScope, usually shoot it through Hit, and compare its
 * CurrentHealth with the character's own events and those of GlobalEventDispatcher. Listeners are
 * added before the action under test, since they see only what is raised later. Stored health
 * lives in the static Var and is taken up when a character is created, so it must be set before
 * the spawn.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Core.HealthList;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Tests.Gameplay;

public class KillableTests
{
    /// <summary>
    /// Fires along Z at the centre of the chosen collider; passing the head collider is what makes
    /// the hit a head shot. The character needs its skin container and that collider, or this
    /// throws before the shot.
    /// </summary>
    private static void Hit(Killable k, int damage, bool head = false, bool fake = false, float impulse = 10f)
    {
        var body = k.SkinContainer!.Body;
        var target = head ? body.HeadCollider : body.FullCollider;
        var at = target!.Bounds.Center;
        k.Shoot(impulse, at, Vector3.UnitZ, 2f, 2f, target, damage, fake, PlayerBulletEffect.GetDefault(), false, DamageCause.Shot);
    }

    [Fact]
    public void AHeadShotIsMultipliedAndTruncatedButDamagedReportsTheDamageAsShot()
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.CoverHeadshotDamageModifier] = 1.5f;
        scope.Remote[RemoteKeys.DefaultStronSkin] = "default";
        var enemy = scope.Character<CoverEnemy>(new Vector3(0, 0, 8), HealthType.CoverModeStrong);
        var reported = new List<int>();
        enemy.Damaged += (_, d) => reported.Add(d);
        var events = new List<EnemyDamagedEvent>();
        GlobalEventDispatcher.Instance.AddListener<EnemyDamagedEvent>(events.Add);
        // 7 * 1.5 = 10.5 is cut to 10, and 10 is what health loses. Damaged still passes on 7,
        // while EnemyDamagedEvent carries the 10, so a listener that needs the real loss must use
        // the event.
        Hit(enemy, 7, head: true);
        Assert.Equal(enemy.MaxHealth - 10, enemy.CurrentHealth);
        Assert.Equal([7], reported);
        Assert.Equal(10, Assert.Single(events).Damage);
        // A body shot is not multiplied, so the total loss is 10 + 7 = 17.
        Hit(enemy, 7);
        Assert.Equal(enemy.MaxHealth - 17, enemy.CurrentHealth);
    }

    [Fact]
    public void AHitThatLeavesExactlyZeroKillsRaisesTheDownEventsAndSwitchesToTheRagdoll()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0, 0, 8));
        var downs = new List<EnemyDownEvent>();
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(downs.Add);
        var killed = 0;
        enemy.Killed += () => killed++;
        scope.Frames(2);
        // Leaves one point, so that the next hit lands exactly on zero and shows that zero already
        // means death.
        Hit(enemy, enemy.MaxHealth - 1);
        Assert.True(enemy.IsAlive);
        Hit(enemy, 1, impulse: 40f);
        Assert.True(enemy.IsKilled);
        Assert.False(enemy.IsAlive);
        var down = Assert.Single(downs);
        Assert.Same(enemy.GameObject, down.EnemyObj);
        Assert.Equal((DamageCause.Shot, 1), (down.DamageCause, down.Damage));
        Assert.Equal(1, killed);
        var ragdoll = enemy.SkinContainer!.GetComponentInChildren<Engine.Animation.Ragdoll>(includeInactive: true)!;
        Assert.True(ragdoll.IsPhysical);
        Assert.False(enemy.SkinContainer.Body.FullCollider!.Enabled);
        // The impulse shows as movement only once physics has stepped. The shot went along Z, so
        // that is the axis checked.
        scope.Frames(3);
        Assert.True(enemy.SkinContainer.Body.BodyRigidbody!.Velocity.Z > 0.2f, "the body flies along the killing shot");
        Assert.Contains("EnemyDeath", scope.Sounds);
    }

    [Fact]
    public void ASecondBulletOnTheDeadPushesTheBodyButHurtsNothingAndRaisesNothing()
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = scope.Enemy(new Vector3(0, 0, 8));
        var downs = 0;
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(_ => downs++);
        scope.Frames(2);
        Hit(enemy, 500);
        scope.Frames(2);
        var hips = enemy.SkinContainer!.Body.BodyRigidbody!;
        var before = hips.Velocity;
        var health = enemy.CurrentHealth;
        var bone = enemy.SkinContainer.Body.HeadCollider!;
        // Called directly because Hit fires only along Z; this shot pushes sideways, along X, at a
        // body already moving from the first one. Health is compared with the value read after
        // death, not with zero.
        enemy.Shoot(60f, bone.Bounds.Center, Vector3.UnitX, 0f, 0f, bone, 100, false, PlayerBulletEffect.GetDefault(), false, DamageCause.Shot);
        scope.Frames(2);
        Assert.Equal(health, enemy.CurrentHealth);
        Assert.Equal(1, downs);
        Assert.NotEqual(before, hips.Velocity);
    }

    [Fact]
    public void FakeDamageAndInvincibilityLeaveHealthAloneAndRaiseNothing()
    {
        using var scope = new CombatScope();
        var enemy = scope.Character<Enemy>(new Vector3(0, 0, 8), HealthType.Armored);
        var damaged = 0;
        enemy.Damaged += (_, _) => damaged++;
        // The fake hit comes before MakeInvincible; the other way round, invincibility alone could
        // explain the untouched health.
        Hit(enemy, 50, fake: true);
        enemy.MakeInvincible();
        Hit(enemy, 50);
        Assert.Equal(enemy.MaxHealth, enemy.CurrentHealth);
        Assert.Equal(0, damaged);
    }

    [Fact]
    public void AHeroicDeathStoresATenthOfItsHealthAndALivingOneStartsFromTheStore()
    {
        using var scope = new CombatScope();
        // With 0 in the store the first Heroic character starts at full health.
        Var.LastBossHealth = 0;
        var first = scope.Character<Enemy>(new Vector3(0, 0, 8), HealthType.Heroic);
        Assert.Equal(first.MaxHealth, first.CurrentHealth);
        // A hit it survives stores the health that is left. The killing hit stores MaxHealth / 10
        // instead, in whole numbers, so a maximum of 105 would store 10, and the next Heroic
        // character starts from that.
        Hit(first, 40);
        Assert.Equal(first.MaxHealth - 40, Var.LastBossHealth);
        Hit(first, 10000);
        Assert.Equal(first.MaxHealth / 10, Var.LastBossHealth);
        var second = scope.Character<Enemy>(new Vector3(2, 0, 8), HealthType.Heroic);
        Assert.Equal(first.MaxHealth / 10, second.CurrentHealth);
    }

    [Fact]
    public void AnArmouredEnemyTakesItsStoredHealthByPathAndAnUnknownPathStartsFull()
    {
        using var scope = new CombatScope();
        Var.HealthList = [new PersistentHealth("Enemy", 42)];
        var known = scope.Character<Enemy>(new Vector3(0, 0, 8), HealthType.Armored);
        // Replaced between the two spawns: the second character finds no entry under its path and
        // starts full, while the first keeps the 42 it took when it was created.
        Var.HealthList = [new PersistentHealth("Elsewhere/Enemy", 42)];
        var unknown = scope.Character<Enemy>(new Vector3(2, 0, 8), HealthType.Armored);
        Assert.Equal(42, known.CurrentHealth);
        Assert.Equal(unknown.MaxHealth, unknown.CurrentHealth);
    }

    [Theory]
    [InlineData(HealthType.Simple, true)]
    [InlineData(HealthType.Armored, true)]
    public void TheHealthBarComesFromThePoolFollowsTheCharacterAndShowsTheFill(HealthType type, bool shown)
    {
        using var scope = new CombatScope();
        var enemy = scope.Character<Enemy>(new Vector3(0, 0, 8), type);
        var bar = enemy.ShownHealthBar;
        Assert.Equal(shown, bar != null);
        Hit(enemy, enemy.MaxHealth / 2);
        scope.Frames(1);
        // The expected fill is worked out from CurrentHealth because halving an odd maximum does
        // not leave exactly half. The cast matters: dividing the two integers would give 0 for any
        // wounded character.
        Assert.Equal(bar!._minValue + (1 - bar._minValue) * ((float)enemy.CurrentHealth / enemy.MaxHealth), bar.Fill, 3);
        Assert.Equal(enemy.Transform.Position.Y + enemy.HealthBarHeight, bar.Transform.Position.Y, 3);
        // More than the health that is left, so the character dies and lets go of its bar. The
        // local variable is then the only way here to see that the bar was switched off.
        Hit(enemy, enemy.MaxHealth);
        Assert.False(bar.GameObject.ActiveSelf);
        Assert.Null(enemy.ShownHealthBar);
    }

    [Fact]
    public void AnnihilationWithPointsRaisesADownEventOfNoDamage()
    {
        using var scope = new CombatScope();
        var enemy = scope.Enemy(new Vector3(0, 0, 8));
        var downs = new List<EnemyDownEvent>();
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(downs.Add);
        var annihilated = 0;
        enemy.Annihilated += () => annihilated++;
        enemy.Annihilate(true, DamageCause.Trap);
        // Tuple items are evaluated from left to right, so Assert.Single has confirmed the one
        // event before downs[0] is read.
        Assert.Equal((0, Vector3.Zero), (Assert.Single(downs).Damage, downs[0].Position));
        Assert.Equal(1, annihilated);
        Assert.True(enemy.IsKilled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHostageIsWarnedFirstAndAShieldTakesTheHitInsteadOfIt(bool shield)
    {
        using var scope = new CombatScope();
        var hostage = scope.Character<Hostage>(new Vector3(0, 0, 8), HealthType.HostageGirl);
        // The listener answers by writing into the event, which the hostage raises before it dies
        // and reads afterwards. With true it survives and raises HostageShieldActivatorEvent; with
        // false the same hit ends in HostageDownEvent.
        GlobalEventDispatcher.Instance.AddListener<BeforeHostageDownEvent>(e => e.IsShieldActivated = shield);
        var downs = 0;
        GlobalEventDispatcher.Instance.AddListener<HostageDownEvent>(_ => downs++);
        var shielded = 0;
        GlobalEventDispatcher.Instance.AddListener<HostageShieldActivatorEvent>(_ => shielded++);
        Hit(hostage, 1000);
        Assert.Equal(shield, hostage.IsAlive);
        Assert.Equal(shield ? 0 : 1, downs);
        Assert.Equal(shield ? 1 : 0, shielded);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AnEnemyWithNothingToStandOnFallsToItsDeath(bool floorless, bool dies)
    {
        using var scope = new CombatScope();
        if (!floorless) scope.Floor();
        scope.Frames(1);
        var enemy = scope.Enemy(new Vector3(0, 0, 8));
        // Switched on in both rows, so the floor alone decides whether the enemy dies.
        enemy._isKillByGravity = true;
        var causes = new List<DamageCause>();
        enemy.Damaged += (c, _) => causes.Add(c);
        scope.Frames(3);
        Assert.Equal(dies, enemy.IsKilled);
        // The list may be empty when the enemy survives, so it is indexed only where a death is
        // expected.
        if (dies) Assert.Equal(DamageCause.Fall, causes[0]);
    }
}
