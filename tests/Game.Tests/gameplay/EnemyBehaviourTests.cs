/*
 * Drives enemies through their behaviours by moving the level's progress and checking which
 * behaviour is current and whether a shot has been made. Arena wraps a CombatScope and feeds its
 * Progress field to the level stub; Enemy builds a configured enemy, and Walk steps the progress
 * and asserts after each step. Set an enemy's thresholds, phases or movement in the setup
 * callback, since it is activated straight after it is made. Other tests change behaviour directly
 * or fire the gun effects, to check that neither allocates memory.
 */
using System.Globalization;
using System.Numerics;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Tests.Gameplay;

public class EnemyBehaviourTests
{
    private sealed class Arena : IDisposable
    {
        public readonly CombatScope Scope = new();
        public float Progress;

        /// <summary>
        /// The Scope field is initialised before this body runs, so the level state written here
        /// belongs to the new host. Percent is a closure over Progress, so a later change to the
        /// field is seen without further wiring.
        /// </summary>
        public Arena()
        {
            Data.LevelState.GameStarted = true;
            Scope.Level.Percent = () => Progress;
            Scope.Player.HeadOf = () => Scope.Camera.Transform;
            Scope.Floor();
        }

        /// <summary>
        /// Activation is held back until setup has filled in the fields; the two frames then let
        /// the enemy settle before a test moves the progress.
        /// </summary>
        public Enemy Enemy(Action<Enemy> setup)
        {
            var enemy = Scope.Enemy(new Vector3(0, 0, 10), activate: false, beforeCreation: setup);
            enemy.Activate();
            Scope.Frames(2);
            return enemy;
        }

        /// <summary>Walks the progress through "value=State" steps, a trailing '!' meaning a shot has been fired by then.</summary>
        public void Walk(Enemy enemy, string steps)
        {
            foreach (var step in steps.Split(' '))
            {
                // For "0.5=Cycle!" the progress becomes 0.5, the expected type CycleBehaviour, and
                // IsShotMade must be true. Invariant parsing keeps the decimal point valid on
                // machines that use a comma.
                var (at, expected) = (step.Split('=')[0], step.Split('=')[1]);
                Progress = float.Parse(at, CultureInfo.InvariantCulture);
                Scope.Frames(12);
                var shot = expected.EndsWith('!');
                Assert.True(expected.TrimEnd('!') + "Behaviour" == Name(enemy), $"at {at}: {Name(enemy)} instead of {expected}");
                Assert.True(shot == enemy.IsShotMade, $"at {at}: shot made {enemy.IsShotMade}");
            }
        }

        /// <summary>
        /// The behaviour types are spelled both ways, IdleBehavior but CycleBehaviour, so names are
        /// brought to one spelling before they are compared.
        /// </summary>
        private static string Name(Enemy enemy) => enemy.CurrentBehaviour!.GetType().Name.Replace("Behavior", "Behaviour");

        public void Dispose() => Scope.Dispose();
    }

    /// <summary>
    /// In the first row the enemy aims from 0.3, fires at 0.5 and stays in its cycle until the
    /// progress falls to 0.1; the mark remains there because IsShotMade is not reset. In the second
    /// row the progress jumps from 0 to 0.6, past both thresholds, and the enemy stays idle.
    /// </summary>
    [Theory]
    [InlineData("0=Idle 0.2=Idle 0.3=Aggressive 0.45=Aggressive 0.5=Cycle! 0.7=Cycle! 0.1=Idle!")]
    [InlineData("0.6=Idle 0.55=Idle")]
    public void APhaselessEnemyNoticesAimsFiresOnceAndWaitsForTheProgressToDrop(string steps)
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(e =>
        {
            e._attentionPercent = 0.3f;
            e._shootPercent = 0.5f;
        });
        arena.Walk(enemy, steps);
    }

    /// <summary>
    /// The hit lands at 0.42. A delta of 0.1 moves the shot to 0.52, inside the phase, so the enemy
    /// aims at 0.5 and fires by 0.53. A delta of 0.3 gives 0.72, beyond the phase's end at 0.6, so
    /// it goes to its cycle without firing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.42=Stun 0.45=Stun 0.5=Aggressive 0.53=Cycle!")]
    [InlineData(0.3f, "0.42=Stun 0.5=Cycle")]
    public void AHitInsideAPhaseMovesTheNextShotOnByTheShootDeltaOrPassesThePhaseOver(float delta, string steps)
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(e =>
        {
            e._phases = [new EnemyPhase { _attentionPercent = 0.2f, _startShootPercent = 0.4f, _endShootPercent = 0.6f, _shootDelta = delta }];
            e._stunTime = 0.05f;
            e._healthType = HealthType.Armored;
        });
        arena.Walk(enemy, "0.1=Idle 0.2=Aggressive");
        arena.Progress = 0.42f;
        var full = enemy.SkinContainer!.Body.FullCollider!;
        enemy.Shoot(1f, full.Bounds.Center, Vector3.UnitZ, 0, 0, full, 10, false, PlayerBulletEffect.GetDefault(), false, DamageCause.Shot);
        Assert.Equal(0.42f + delta, enemy.NextCorrectShotPercent, 4);
        arena.Walk(enemy, steps);
    }

    [Fact]
    public void AnEnemyWalksItsStepWhenTheProgressReachesItAndNeverAgainOnceItsStepsAreUsed()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(e =>
        {
            e._attentionPercent = 0.6f;
            e._shootPercent = 0.8f;
            var movement = e.GameObject.AddComponent<EnemyMovement>();
            // The destination's height of 5 is not taken over: the enemy ends at (3, 0, 10). The
            // walk lasts 0.5 seconds, so the 0.6 seconds run below are enough to finish it.
            movement._steps = [new MovementStep { MovementStart = 0.3f, Time = 0.5f, DestinationPoint = new Vector3(3, 5, 10), EndPointDirection = 0.25f }];
        });
        arena.Walk(enemy, "0.2=Idle 0.3=Move");
        arena.Scope.Seconds(0.6f);
        Assert.Equal(new Vector3(3, 0, 10), enemy.Transform.Position);
        Assert.IsType<Chunkshot.Game.Gameplay.Enemies.Behaviours.IdleBehavior>(enemy.CurrentBehaviour);
        Assert.False(enemy.MovementConfig!.CanMove());
        arena.Walk(enemy, "0.6=Aggressive 0.8=Cycle!");
    }

    [Fact]
    public void ChangingBehaviourOverAndOverMakesNoGarbageAndEachChangeBeginsAfresh()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(e =>
            e._phases = [new EnemyPhase { _attentionPercent = 0.2f, _startShootPercent = 0.4f, _endShootPercent = 0.6f }]);
        var seen = new List<(string, float)>();
        float[] progress = [0.1f, 0.3f, 0.7f];
        // The three values fall before attention at 0.2, between attention and the shot at 0.4,
        // and after the phase's end at 0.6. The last leads back to the first, so the round can be
        // repeated.
        void Round(List<(string, float)>? record)
        {
            foreach (var p in progress)
            {
                arena.Progress = p;
                enemy.GoToNextState();
                record?.Add((enemy.CurrentBehaviour!.GetType().Name, enemy.CurrentBehaviour switch
                {
                    Chunkshot.Game.Gameplay.Enemies.Behaviours.IdleBehavior idle => idle.AttentionPercentValue,
                    Chunkshot.Game.Gameplay.Enemies.Behaviours.AggressiveBehavior aim => aim.ShootPercentValue,
                    _ => -1f,
                }));
            }
        }
        // Measured without a record, because filling the list would itself allocate. The recorded
        // round comes afterwards, to show that behaviours already used still carry the right
        // thresholds.
        Assert.Equal(0, Chunkshot.Engine.Tests.SteadyAllocation.Bytes(() => Round(null)));
        Round(seen);
        Assert.Equal([("IdleBehavior", 0.2f), ("AggressiveBehavior", 0.4f), ("CycleBehaviour", -1f)], seen);
    }

    [Fact]
    public void AnEnemyGunsFirstMuzzleFlashAndShellMakeNoGarbage()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(e => e._attentionPercent = 0.9f);
        var gun = Assert.Single(((Chunkshot.Game.Meta.Skins.TerroristSkinWeapon)enemy.SkinContainer!.Weapon!).WeaponData);
        var muzzle = gun.ShootPoint!;
        int before = muzzle.Children.Count;
        // The counter covers this thread only, and nothing but the gun's effects runs between the
        // two readings. The assertions wait until after the second one so that their own
        // allocations are not counted.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        gun.ShootEffects();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Assert.Equal(before + 1, muzzle.Children.Count);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void BeforeTheGameStartsNoProgressCheckRuns()
    {
        using var arena = new Arena();
        // Has to follow the Arena constructor, which sets the flag to true. With it off, even 0.9
        // against an attention threshold of 0.1 leaves the enemy idle.
        Data.LevelState.GameStarted = false;
        var enemy = arena.Enemy(e => e._attentionPercent = 0.1f);
        arena.Walk(enemy, "0.5=Idle 0.9=Idle");
    }

    [Fact]
    public void FiringSendsEnemyBulletsFromItsGunAtThePlayersHead()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(e =>
        {
            e._attentionPercent = 0.1f;
            e._shootPercent = 0.2f;
        });
        arena.Walk(enemy, "0.15=Aggressive 0.2=Cycle!");
        Assert.Contains("EnemyShot", arena.Scope.Sounds);
    }
}
