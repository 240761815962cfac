/*
 * Runs the boss tutorials in the loaded boss scene and checks when they show, where they point and
 * which shot or event completes them. Scope loads the scene, clears the lessons it ships with,
 * begins play and records messages, suppressed shots and forced shots. A test places its own
 * tutorial at a path position: a low one lets the dolly start it, while 1000 keeps it waiting
 * until the test calls StartTutorial. Shots are then fired straight at colliders, and frames are
 * run for the tutorial to react.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Tests.World;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Tutorials;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The boss shoot tutorials in the real boss scene: they start past their track position and end on the shot at their target.</summary>
public class BossTutorialTests
{
    /// <summary>
    /// Owns the scene for one test. Places and offsets are taken from the live pattern and camera,
    /// so targets are put down relative to where the camera is at that moment.
    /// </summary>
    private sealed class Scope : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor body, so this holds the value from
        /// before the HUD is switched on, for Dispose to put back.
        /// </summary>
        private readonly bool _hud = GlobalSettings.HudEnabled;
        private readonly TutorialShotRecorder _shots;

        public Scope()
        {
            Scene = new BossSceneScope(tutorialsDone: false);
            Scene.Load();
            // The chunk's own lessons make way for the ones each test places.
            var shipped = new List<BossModeTutorial>();
            // Inactive lessons are gathered too, since one enabled later in the level could show
            // its own message and upset the counts.
            Pattern.GameObject.GetComponentsInChildren(shipped, includeInactive: true);
            foreach (var tutorial in shipped) GameObject.Destroy(tutorial.GameObject);
            Player = Scene.Player();
            Player.Begin();
            GlobalSettings.HudEnabled = true;
            _shots = new TutorialShotRecorder();
        }

        public BossSceneScope Scene { get; }
        public Chunkshot.Game.Debug.Scripted.BossTapPlayer Player { get; }
        public List<TutorialScope.RecordingMessage> Messages => _shots.Messages;
        public int Suppressed => _shots.Suppressed;
        public List<Vector3> Forced => _shots.Forced;
        public BossPatternController Pattern => Data.SceneLinks.BossMode!.PatternController!;
        /// <summary>
        /// Read anew on each use: the camera rides the dolly, so two calls some frames apart can
        /// give different places.
        /// </summary>
        public Vector3 Camera => Pattern.LevelCamera!.Transform.Position;

        /// <summary>
        /// Adds a tutorial of the given type under the pattern and runs one frame. The path
        /// position is set before that frame, so the host meets its own start point and not a
        /// default one. The delay is used by a BossModeDelayTutorial and ignored for other hosts.
        /// </summary>
        public BossModeTutorial Place(TutorialType type, float pathPosition, float delay = 0f)
        {
            var go = new GameObject("Tutorial_" + type);
            go.Transform.SetParent(Pattern.Transform, false);
            // The cast gives null for a host of another class, which the assertion below turns
            // into a failed test.
            var host = new BossTutorialHosts(GameContext.Current.Require<ITutorialHosts>()).AddHost(go, type) as BossModeTutorial;
            Assert.NotNull(host);
            host!._pathPosition = pathPosition;
            if (host is BossModeDelayTutorial delayed) delayed._delay = delay;
            Frames(1);
            return host;
        }

        /// <summary>
        /// Builds an explosive that can be shot, with its own box collider for Fire to aim at. It
        /// is kinematic, so gravity does not pull it away from the place the test measures from.
        /// </summary>
        public Explosive Barrel(Vector3 at)
        {
            var go = new GameObject("Barrel") { Layer = Layers.Explosive };
            go.Transform.SetParent(Pattern.Transform, false);
            // Set after parenting, so the barrel ends at this place whatever the parent's own
            // transform is.
            go.Transform.Position = at;
            go.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1.2f, 0.8f);
            go.AddComponent<Rigidbody>().IsKinematic = true;
            return go.AddComponent<Explosive>();
        }

        public void Frames(int n) => Scene.Scope.Host.RunFrames(n);

        public void Dispose()
        {
            // GlobalSettings is static and outlives the scene, so the HUD switch must be put back
            // or it would leak into later tests.
            GlobalSettings.HudEnabled = _hud;
            Scene.Dispose();
        }
    }

    /// <summary>
    /// Gives a collider to shoot at for any target: the first one found on it or below it, inactive
    /// ones included, or else a new sphere on the target itself.
    /// </summary>
    private static Collider ColliderUnder(Transform target) =>
        target.GameObject.GetComponentInChildren<Collider>(includeInactive: true) ?? target.GameObject.AddComponent<SphereCollider>();

    [Fact]
    public void The_boss_tutorial_waits_for_the_dolly_then_points_at_the_head_and_completes_on_a_shot_at_it()
    {
        using var s = new Scope();
        var host = s.Place(TutorialType.BossModeKillEnemy, 1.5f);
        var logic = Assert.IsType<BossModeKillEnemyTutorialLogic>(host.Logic);
        var dolly = s.Pattern.LevelCameraPathTrack!.dolly!;
        Assert.True(dolly.PathPosition < 1.5f, "the dolly starts past the tutorial");
        Assert.Empty(s.Messages);

        // The dolly has to travel to 1.5 by itself, within 1200 frames at most; no tutorial call
        // is made here.
        s.Scene.Scope.Host.RunUntil(() => s.Messages.Count > 0, 60 * 20, "the tutorial showed");
        Assert.True(dolly.PathPosition >= 1.5f);
        // Showing the message freezes the game, so the wait for the shot costs the player no play
        // time.
        Assert.Equal(0f, Time.TimeScale);
        var head = logic.GetTutorialTarget()!;
        Assert.Same(s.Pattern.Boss!.Skin!.Body!.HeadTransform, head);
        // The bubble sits in the middle of the head's own collider, off the bone's pivot on the neck seam.
        var middle = head.GameObject.GetComponent<Collider>()!.Bounds.Center;
        Assert.True(Vector3.Distance(middle, s.Messages[0].Position) < 1e-3f);
        Assert.True(Vector3.Distance(head.Position, middle) > 0.1f);

        // A barrel 3 units in front of the camera is a wrong target: its shot is suppressed and
        // the tutorial stays open for the shot at the head.
        TutorialScope.Fire(s.Barrel(s.Camera + new Vector3(0f, 0f, 3f)).GetComponent<BoxCollider>()!);
        Assert.Equal(1, s.Suppressed);
        TutorialScope.Fire(ColliderUnder(head));
        Assert.Single(s.Forced);
        Assert.True(host.TutorialCompleteInLevel);
        // Gives the time scale some frames to come back from 0 after the tutorial closes.
        s.Frames(40);
        Assert.NotEqual(0f, Time.TimeScale);
        // Completion in the level and the saved completion are separate: the shot sets the first,
        // and the saved one is checked after the level is won.
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        Assert.True(Var.IsTutorialComplete(TutorialType.BossModeKillEnemy));
    }

    // From a close, low view the torso hides the head: a click on the mark that meets the body still counts.
    [Fact]
    public void A_shot_that_meets_the_boss_body_instead_of_its_head_passes_the_boss_tutorial()
    {
        using var s = new Scope();
        // Position 0 is already behind the dolly, so the message is up after a frame and no travel
        // is needed.
        var host = s.Place(TutorialType.BossModeKillEnemy, 0f);
        s.Frames(1);
        Assert.Single(s.Messages);
        var boss = s.Pattern.Boss!;
        var head = boss.Skin!.Body!.HeadTransform;
        var body = boss.Skin.Body.BodyRigidbody!.GameObject.GetComponent<Collider>()!;
        // Makes sure the body is not simply counted as part of the head; otherwise the pass below
        // would prove nothing about body shots.
        Assert.False(TutorialShots.BelongsTo(new RaycastHit(body.Bounds.Center, -Vector3.UnitZ, 1f, body), head.GameObject));

        // The barrel comes first to show that the tutorial does not accept just any hit in place
        // of the head.
        TutorialScope.Fire(s.Barrel(s.Camera + new Vector3(0f, 0f, 3f)).GetComponent<BoxCollider>()!);
        Assert.Equal(1, s.Suppressed);
        Assert.False(host.TutorialCompleteInLevel);
        TutorialScope.Fire(body);
        Assert.Single(s.Forced);
        Assert.True(host.TutorialCompleteInLevel);
    }

    [Fact]
    public void A_boss_hurt_before_the_tutorial_starts_completes_it_without_showing()
    {
        using var s = new Scope();
        var host = s.Place(TutorialType.BossModeKillEnemy, 1000f);   // started by hand below
        var boss = s.Pattern.Boss!;
        // One point of damage is enough: the boss is hurt but alive, so the lesson is already
        // learned when the tutorial starts.
        boss.SetDamage(1, boss.Transform.Position, DamageCause.Shot, false);
        Assert.True(boss.CurrentHealth < boss.MaxHealth);
        host.Logic!.StartTutorial();
        s.Frames(1);
        Assert.Empty(s.Messages);
        Assert.True(host.TutorialCompleteInLevel);
        // No message showed, so time must not be left frozen either.
        Assert.NotEqual(0f, Time.TimeScale);
    }

    [Fact]
    public void The_boss_explosion_tutorial_points_at_the_barrel_nearest_the_camera_and_completes_on_the_shot_at_it()
    {
        using var s = new Scope();
        // The offsets put the barrels about 4.1 and 12.2 units from the camera, so the first is
        // clearly the nearest.
        var near = s.Barrel(s.Camera + new Vector3(1f, 0f, 4f));
        var far = s.Barrel(s.Camera + new Vector3(-2f, 0f, 12f));
        var host = s.Place(TutorialType.BossModeExplosion, 0f);   // the dolly is past it at once
        s.Frames(1);
        var message = Assert.Single(s.Messages);
        Assert.True(Vector3.Distance(near.GetCenter(), message.Position) < 1e-3f);

        // The far barrel is an explosive too, yet its shot is suppressed: the shot must meet the
        // one pointed at.
        TutorialScope.Fire(far.GetComponent<BoxCollider>()!);
        Assert.Equal(1, s.Suppressed);
        TutorialScope.Fire(near.GetComponent<BoxCollider>()!);
        Assert.Equal([near.GetCenter()], s.Forced);
        Assert.True(host.TutorialCompleteInLevel);
    }

    // Slow motion must not stretch the wait: it is counted in real seconds (60 frames each here), and a
    // tutorial torn down while it waits never shows.
    [Theory]
    [InlineData(1.5f, 1f, false)]
    [InlineData(1.5f, 0.25f, false)]
    [InlineData(0.5f, 0.1f, false)]
    [InlineData(1.5f, 0.25f, true)]
    public void The_debris_tutorial_waits_its_delay_in_real_seconds_before_it_points_and_never_after_its_teardown(float delay, float timeScale, bool tornDown)
    {
        using var s = new Scope();
        var host = s.Place(TutorialType.BossModeDebris, 1000f, delay);   // started by hand below
        var go = new GameObject("Debris");
        go.Transform.SetParent(s.Pattern.Transform, false);
        go.Transform.Position = s.Camera + new Vector3(1f, 1f, 5f);
        var debris = go.AddComponent<BossDebris>();
        // Launched standing still, so it stays where it is put.
        debris.Init(Vector3.Zero, 5f, 0f, 0f, null);
        // Announces the piece, which gives the tutorial something to point at once the delay is
        // over.
        GlobalEventDispatcher.Instance.Dispatch(new BossModeDebrisCreate(debris));
        host.Logic!.StartTutorial();
        // Asks for the slow motion after the start, so it covers the whole wait. The case with
        // scale 1 is the same wait at normal speed.
        LevelServices.TimeController.AddRequest(timeScale, Chunkshot.Game.Core.TimeControl.TimeController.Priority.LastEnemyOnChunkKilled);
        s.Frames(1);
        // A delay of 1.5 s is 90 frames. The message must be missing after 1 + 83 = 84 frames and
        // there after 12 more, at 96. Counted in game time at scale 0.25, the wait would take 360
        // frames and fail.
        var realFrames = (int)MathF.Round(delay * 60f);
        s.Frames(realFrames - 7);
        Assert.Equal(timeScale, Time.TimeScale);   // the level kept the slow motion all along
        Assert.Empty(s.Messages);
        // Destroyed about six frames before the delay ends, so a wait that outlived its host would
        // show within the next 12 frames.
        if (tornDown) GameObject.Destroy(host.GameObject);
        s.Frames(12);
        if (tornDown)
        {
            Assert.Empty(s.Messages);
            Assert.Null(BaseTutorial.Showing);
            return;
        }
        Assert.Single(s.Messages);
        Assert.Same(host, BaseTutorial.Showing);
    }

    [Fact]
    public void The_debris_tutorial_points_at_the_launched_debris_nearest_the_camera_and_ends_quietly_when_that_debris_is_destroyed()
    {
        using var s = new Scope();
        BossDebris Debris(Vector3 offset, bool launched = true)
        {
            var go = new GameObject("Debris");
            go.Transform.SetParent(s.Pattern.Transform, false);
            go.Transform.Position = s.Camera + offset;
            var debris = go.AddComponent<BossDebris>();
            // Launched standing still, so it stays where it is put.
            if (launched) debris.Init(Vector3.Zero, 5f, 0f, 0f, null);
            // Announced now and again when it starts: it must still count once.
            GlobalEventDispatcher.Instance.Dispatch(new BossModeDebrisCreate(debris));
            return debris;
        }
        var host = s.Place(TutorialType.BossModeDebris, 1000f);   // started by hand below
        Assert.IsType<BossModeDelayTutorial>(host);
        // Distances from the camera are about 15.1 for this one, 5.2 for the next and 3.1 for the
        // one not launched.
        var far = Debris(new Vector3(0f, 2f, 15f));
        var near = Debris(new Vector3(1f, 1f, 5f));
        // Still in the giant's hand: nearer, but not in the air, so not the target.
        Debris(new Vector3(0.5f, 0.5f, 3f), launched: false);
        // Placed with no delay, so a single frame is enough for the message.
        host.Logic!.StartTutorial();
        s.Frames(1);
        var message = Assert.Single(s.Messages);
        Assert.True(Vector3.Distance(near.GetPosition(), message.Position) < 1e-3f);

        // The events are dispatched by hand. Losing a piece that is not the target leaves the
        // tutorial open; losing the target completes it.
        GlobalEventDispatcher.Instance.Dispatch(new BossModeDebrisDestoy(far));
        Assert.False(host.TutorialCompleteInLevel);
        GlobalEventDispatcher.Instance.Dispatch(new BossModeDebrisDestoy(near));
        Assert.True(host.TutorialCompleteInLevel);
        s.Frames(40);
        // It ended without a shot, so no forced shot may be recorded, and the message and the time
        // freeze must both be gone.
        Assert.Empty(s.Forced);
        Assert.False(message.IsOpen);
        Assert.Null(BaseTutorial.Showing);
        Assert.NotEqual(0f, Time.TimeScale);
    }
}
