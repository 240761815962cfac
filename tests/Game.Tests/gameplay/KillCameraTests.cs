/*
 * Exercises two kill cameras, KillEnemyCameraAnimator for the player's bullet and
 * KillCameraAnimator for an enemy's, and the zoom animator. Arena wraps a CombatScope with a
 * floor, a bullet and counters for the start and finish events. A typical test places enemies or
 * walls, runs two frames, tries to start a camera, then steps frames and checks that the camera's
 * parent, its local position and the time scale return to what they were. The animators expose
 * their state through static members, not through Arena, so a test sets those it depends on
 * itself.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;

namespace Chunkshot.Game.Tests.Gameplay;

public class KillCameraTests
{
    /// <summary>
    /// The Scope initialiser runs before the constructor body, so the combat scope already exists
    /// when the listeners and the chance roll are registered.
    /// </summary>
    private sealed class Arena : IDisposable
    {
        public readonly CombatScope Scope = new();
        public int Started, Finished;
        public readonly Transform Bullet;

        public Arena()
        {
            Scope.Floor();
            Bullet = new GameObject("Bullet").Transform;
            Bullet.Position = new Vector3(0, 1f, 0);
            GlobalEventDispatcher.Instance.AddListener<KillCameraAnimationStarted>(_ => Started++);
            GlobalEventDispatcher.Instance.AddListener<KillCameraAnimationFinished>(_ => Finished++);
            // Too high for a single kill, where 0.2 already fails. Tests that keep this roll and
            // expect the player's camera therefore line up two enemies.
            Roll = 0.5f;
        }

        /// <summary>The single-kill chance roll every camera check sees.</summary>
        public float Roll { set => GameContext.Current.Provide<IKillCameraChance>(new FixedKillCameraChance(value)); }

        /// <summary>
        /// Aims along Z at the bullet's own height. The default reach of 12 goes past enemies at
        /// depth 6 and 9, and the default damage of 100 is enough for the kills expected here,
        /// while 10 is not.
        /// </summary>
        public bool Try(float reach = 12f, int damage = 100, int numberInBurst = 0) =>
            KillEnemyCameraAnimator.TryStart(Bullet, Vector3.UnitZ, new Vector3(0, 1f, reach), 40f, damage, numberInBurst);

        public void Dispose()
        {
            Scope.Dispose();
        }
    }

    [Fact]
    public void OneBulletThroughTwoKillableEnemiesStartsTheCameraWhichEndsOnceAndGivesEverythingBack()
    {
        using var arena = new Arena();
        var scope = arena.Scope;
        scope.Enemy(new Vector3(0, 0, 6f));
        scope.Enemy(new Vector3(0, 0, 9f));
        scope.Frames(2);
        // Remembered because the camera is detached from its parent while the animation runs and
        // must come back under this same object, at local zero.
        var holder = scope.Camera.Transform.Parent;
        Assert.True(arena.Try());
        Assert.True(KillEnemyCameraAnimator.IsAnimation);
        Assert.Equal(1, arena.Started);
        scope.Frames(3);
        Assert.Null(scope.Camera.Transform.Parent);
        Assert.True(Engine.Core.Time.TimeScale < 0.5f, $"slow motion at {Engine.Core.Time.TimeScale}");
        Assert.False(arena.Try(), "only one at a time");
        // Nothing cancels the camera here: it must end by itself within these four seconds, raise
        // a single finish event and leave no request open in scope.Time.
        scope.Seconds(4f);
        Assert.False(KillEnemyCameraAnimator.IsAnimation);
        Assert.Equal(1, arena.Finished);
        Assert.Same(holder, scope.Camera.Transform.Parent);
        Assert.Equal(Vector3.Zero, scope.Camera.Transform.LocalPosition);
        Assert.Equal(1f, Engine.Core.Time.TimeScale, 3);
        Assert.Equal(1, CombatNeighbours.CountKillEnemyCameras);
        Assert.Equal(0, scope.Time.RequestCount);
    }

    /// <summary>
    /// With one enemy in line the extra conditions decide. The first row meets them; the others
    /// change one value each and must fail: a roll of 0.2, burst number 1, or activeChunksAgo of 2.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 3, true)]
    [InlineData(0.2f, 0, 3, false)]
    [InlineData(0.1f, 1, 3, false)]
    [InlineData(0.1f, 0, 2, false)]
    public void ASingleKillStartsTheCameraOnlyForABurstsFirstBulletAFewChunksOnByChance(float roll, int numberInBurst, int chunksAgo, bool starts)
    {
        using var arena = new Arena();
        arena.Scope.Enemy(new Vector3(0, 0, 8f));
        arena.Scope.Frames(2);
        // Has to follow the Arena's construction, which provides 0.5 and would otherwise replace
        // this roll.
        arena.Roll = roll;
        KillEnemyCameraAnimator.activeChunksAgo = chunksAgo;
        Assert.Equal(starts, arena.Try(numberInBurst: numberInBurst));
    }

    /// <summary>
    /// Two enemies in line are enough to start a camera, so a row that expects none owes it to its
    /// own obstacle alone.
    /// </summary>
    [Theory]
    [InlineData("wall", false)]
    [InlineData("tough", false)]
    [InlineData("destroyboss", false)]
    [InlineData("switched off", false)]
    [InlineData("paused", false)]
    [InlineData("pause over", true)]
    [InlineData("transit", false)]
    public void NoCameraWhenTheLineIsBlockedTheEnemySurvivesTheModeForbidsItOrItPausesBetweenCameras(string why, bool starts)
    {
        using var arena = new Arena();
        var scope = arena.Scope;
        scope.Enemy(new Vector3(0, 0, 6f));
        scope.Enemy(new Vector3(0, 0, 9f));
        if (why == "wall") scope.Wall(4f);
        if (why == "destroyboss") Data.LevelState.Mode = GameMode.DestroyBossMode;
        if (why == "switched off") GlobalSettings.KillcamEnabled = false;
        if (why is "paused" or "pause over")
        {
            scope.Remote[RemoteKeys.KillCamPauseActive] = 1;
            // Seven seconds run first, so that the timestamp below stays above zero even with 6
            // taken off. A last camera 4 seconds ago is still inside the pause and one 6 seconds
            // ago is past it, so the limit lies between the two.
            scope.Seconds(7f);
            KillEnemyCameraAnimator.lastActiveTimestamp = Engine.Core.Time.UnscaledTime - (why == "paused" ? 4f : 6f);
        }
        if (why == "transit")
        {
            Data.LevelState.GameStarted = true;
            scope.Level.Transition = () => true;
        }
        scope.Frames(2);
        Assert.Equal(starts, arena.Try(damage: why == "tough" ? 10 : 100));
        // A static setting that the switched off row changes, put back here for whatever runs
        // next.
        GlobalSettings.KillcamEnabled = true;
    }

    [Fact]
    public void AnEnemyBulletWithAClearLineGetsItsCameraWhichCancelsThePlayersAndEndsWithTheBullet()
    {
        using var arena = new Arena();
        var scope = arena.Scope;
        scope.Enemy(new Vector3(0, 0, 6f));
        scope.Enemy(new Vector3(0, 0, 9f));
        scope.Frames(2);
        Assert.True(arena.Try());
        var enemyBullet = new GameObject("EnemyBullet").Transform;
        enemyBullet.Position = new Vector3(0, 1, 10);
        // The enemy's camera takes over from the player's running one, which must end at once and
        // raise its finish event, so Finished is already 1 before any further frame.
        KillCameraAnimator.TryStart(enemyBullet, -Vector3.UnitZ, 10f, 1f, false);
        Assert.True(KillCameraAnimator.IsAnimation);
        Assert.False(KillEnemyCameraAnimator.IsAnimation);
        Assert.Equal(1, arena.Finished);
        SlowsTimeAndEndsWithTheBullet(scope, enemyBullet);
    }

    // Slow motion while the bullet flies; its end gives the camera and the time back.
    private static void SlowsTimeAndEndsWithTheBullet(CombatScope scope, Transform enemyBullet)
    {
        scope.Frames(3);
        Assert.True(Engine.Core.Time.TimeScale < 0.9f);
        Assert.NotEqual(Vector3.Zero, scope.Camera.Transform.LocalPosition);
        // Deactivating the bullet is what ends this camera. The camera's position must be back
        // within two frames, while the time scale is checked only after another 30.
        enemyBullet.GameObject.SetActive(false);
        scope.Frames(2);
        Assert.False(KillCameraAnimator.IsAnimation);
        Assert.Equal(Vector3.Zero, scope.Camera.Transform.LocalPosition);
        scope.Frames(30);
        Assert.Equal(1f, Engine.Core.Time.TimeScale, 3);
    }

    [Fact]
    public void AnEnemyBulletsCameraIsMadeAtTheLevelStartAndPlaysAgainAndAgainWithoutGarbage()
    {
        // One level first, so that what a process does once (loading types, compiling) is not counted.
        PlayBulletCameras(plays: 1, measure: false);
        PlayBulletCameras(plays: 3, measure: true);
    }

    private static void PlayBulletCameras(int plays, bool measure)
    {
        using var arena = new Arena();
        var scope = arena.Scope;
        scope.Frames(2);
        // Must come before the measured TryStart, or making the camera would count as garbage of
        // the first play.
        KillCameraAnimator.Prepare();
        // A level's hint state is there from its start; this scope makes it at its first use.
        CombatNeighbours.DestroyHintsByType(Chunkshot.Game.World.Hints.GameHintType.HeadShot);
        var enemyBullet = new GameObject("EnemyBullet").Transform;
        for (int play = 0; play < plays; play++)
        {
            // The previous play ended by switching this bullet off and may have moved it, so it is
            // switched on and put back at its start.
            enemyBullet.GameObject.SetActive(true);
            enemyBullet.Position = new Vector3(0, 1, 10);
            long before = GC.GetAllocatedBytesForCurrentThread();
            KillCameraAnimator.TryStart(enemyBullet, -Vector3.UnitZ, 10f, 1f, false);
            // The counter covers what this thread allocates, so only TryStart may stand between
            // the two readings. The difference is worked out before Assert.Equal runs, which keeps
            // the assertion's own allocations out of it.
            if (measure) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.True(KillCameraAnimator.IsAnimation);
            SlowsTimeAndEndsWithTheBullet(scope, enemyBullet);
        }
    }

    // The camera made with the level plays every kill camera: no object is made at a kill, none is dropped at its end.
    [Fact]
    public void ThePlayersKillCameraIsMadeAtTheLevelStartAndPlaysAgainAndAgain()
    {
        // One level first, so that what a process does once (loading types, compiling) is not counted.
        PlayKillCameras(plays: 1);
        PlayKillCameras(plays: 3);
    }

    private static void PlayKillCameras(int plays)
    {
        using var arena = new Arena();
        var scope = arena.Scope;
        scope.Enemy(new Vector3(0, 0, 6f));
        scope.Enemy(new Vector3(0, 0, 9f));
        scope.Frames(2);
        // Runs before the objects are counted, so the camera it makes is part of the baseline that
        // every play must keep to.
        KillEnemyCameraAnimator.Prepare(CombatNeighbours.Mode());
        var holder = scope.Camera.Transform.Parent;
        int objects = scope.Host.Host.ObjectCount;
        KillEnemyCameraAnimator? first = null;
        for (int play = 0; play < plays; play++)
        {
            Assert.True(arena.Try());
            // Keeps the instance of the first play; later plays must show the same one, not a
            // replacement.
            first ??= KillEnemyCameraAnimator.instance;
            Assert.Same(first, KillEnemyCameraAnimator.instance);
            Assert.Equal(objects, scope.Host.Host.ObjectCount);
            scope.Frames(3);
            Assert.Null(scope.Camera.Transform.Parent);
            Assert.True(Engine.Core.Time.TimeScale < 0.5f, $"slow motion at {Engine.Core.Time.TimeScale}");
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Cancelling has to raise the finish event and reattach the camera within this call,
            // as no frame runs before those checks. After play 0 both counters stand at 1, after
            // play 2 at 3. The time scale is given 30 frames to return.
            KillEnemyCameraAnimator.Cancel();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.False(KillEnemyCameraAnimator.IsAnimation);
            Assert.Equal((play + 1, play + 1), (arena.Started, arena.Finished));
            Assert.Same(holder, scope.Camera.Transform.Parent);
            scope.Frames(30);
            Assert.Equal(1f, Engine.Core.Time.TimeScale, 3);
            Assert.Equal(objects, scope.Host.Host.ObjectCount);
        }
        Assert.Equal(0, scope.Time.RequestCount);
    }

    [Fact]
    public void AnEnemyBulletBlockedByAWallGetsNoCamera()
    {
        using var arena = new Arena();
        arena.Scope.Wall(5f);
        arena.Scope.Frames(2);
        var enemyBullet = new GameObject("EnemyBullet").Transform;
        enemyBullet.Position = new Vector3(0, 1, 10);
        // The bullet flies from depth 10 towards zero, so a wall at 5 stands in its way.
        KillCameraAnimator.TryStart(enemyBullet, -Vector3.UnitZ, 10f, 1f, false);
        Assert.False(KillCameraAnimator.IsAnimation);
    }

    [Fact]
    public void AZoomEasesInAndOutAndArrivesExactly()
    {
        using var arena = new Arena();
        ZoomCameraAnimator.Create();
        ZoomCameraAnimator.SetZoom(1f);
        var zoom = ZoomCameraAnimator.instance!;
        var steps = new List<float>();
        var last = 0f;
        // Each entry is the distance moved in one frame, so the list is the zoom's speed over
        // time. The cap of 400 keeps a zoom that does not arrive from hanging the test; the exact
        // check below then fails instead.
        while (zoom.IsAnimating && steps.Count < 400)
        {
            arena.Scope.Frames(1);
            steps.Add(zoom.CurrentZoom - last);
            last = zoom.CurrentZoom;
        }
        Assert.Equal(1f, zoom.CurrentZoom);
        // An even zoom would have equal steps and fail here: the middle one must be more than 1.5
        // times the first.
        Assert.True(steps[steps.Count / 2] > steps[0] * 1.5f, "fastest halfway");
        Assert.True(arena.Scope.Camera.FieldOfView < 60f);
        GameObject.Destroy(zoom.GameObject);
    }
}
