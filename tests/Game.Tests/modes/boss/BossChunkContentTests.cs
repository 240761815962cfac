/*
 * Plays the shipped boss chunks in a real boss scene and checks what surrounds the fight. Most
 * tests open a BossSceneScope, load it, and let a scripted player begin the level; then they
 * trigger one thing and step the host frame by frame until its effect can be seen. The links under
 * Data.SceneLinks.BossMode give access to the loaded pattern, cameras and helicopter, so they are
 * read only after Load. Positions and health are captured before the trigger, because the
 * assertions compare against them.
 */
using Chunkshot.Game.Meta.Skins;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>
/// What the shipped boss chunks place beyond the fight: the lessons of the first pass, the visibility switch,
/// the camera helpers, the fuel drums, the slow-motion frog and the end cut-scenes' helicopter.
/// </summary>
public class BossChunkContentTests
{
    /// <summary>
    /// Each row gives a chunk, its lessons in the order the track reaches them, and the track
    /// position of each. Two theories share the rows, one checking placement and the other play.
    /// </summary>
    public static TheoryData<string, TutorialType[], float[]> Lessons => new()
    {
        { "Boss_Kaiju_01", [TutorialType.BossModeKillEnemy, TutorialType.BossModeDebris], [7f, 13f] },
        { "Boss_Kaiju_02", [TutorialType.BossModeExplosion, TutorialType.BossModeDebris], [12f, 38.5f] },
    };

    /// <summary>
    /// Looked up afresh on each use, so it follows the scene that is loaded now and fails with a
    /// null reference before Load.
    /// </summary>
    private static BossPatternController Pattern => Data.SceneLinks.BossMode!.PatternController!;

    /// <summary>
    /// Includes inactive objects, which matters for content that starts hidden.
    /// </summary>
    private static List<T> Under<T>(GameObject root) where T : class
    {
        var found = new List<T>();
        root.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_boss_chunk_places_its_lessons_a_hidden_visibility_switch_a_vantage_point_and_a_sign_facing_the_camera(string chunk, TutorialType[] types, float[] at)
    {
        using var scene = new BossSceneScope(chunk, tutorialsDone: false);
        scene.Load();

        Assert.StartsWith(chunk, Pattern.GameObject.Name);
        // Sorted by track position because the hierarchy order says nothing about when a lesson
        // comes up, and the table lists them in track order.
        var lessons = Under<BossModeTutorial>(Pattern.GameObject).OrderBy(t => t.PathPosition).ToList();
        Assert.Equal(types, lessons.Select(t => t.Type));
        Assert.Equal(at, lessons.Select(t => t.PathPosition));
        // The debris lesson waits for the throw after the dolly has passed it.
        var debris = Assert.IsType<BossModeDelayTutorial>(lessons.Single(t => t.Type == TutorialType.BossModeDebris));
        Assert.Equal(BossChunkPrefabs.DebrisTutorialDelay, debris._delay);

        var visibility = Assert.Single(Under<BossModeVisibilityController>(Pattern.GameObject));
        Assert.False(visibility.IsContainerVisible);
        // The container starts switched off and is meant to be shown only between the two track
        // positions, so the show position has to be the smaller one.
        Assert.False(visibility._visibilityContainer!.ActiveSelf);
        Assert.True(visibility.TrackShowPosition < visibility.TrackHidePosition);
        Assert.Single(Under<BossTeleportTarget>(Pattern.GameObject));
        Assert.Single(Under<PointOnCamera>(Pattern.GameObject));
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_first_pass_shows_each_lesson_of_its_chunk_once_and_a_player_tapping_what_they_point_at_wins(string chunk, TutorialType[] types, float[] at)
    {
        using var scene = new BossSceneScope(chunk, tutorialsDone: false);
        // These settings are static and outlive the scene, so the old HUD value is kept and the
        // finally block puts it back even when an assertion fails.
        var hud = GlobalSettings.HudEnabled;
        GlobalSettings.HudEnabled = true;
        try
        {
            // Shields stand in for dodging, and the player leaves debris to the lessons: each must find its target.
            GlobalSettings.InfiniteShields = true;
            scene.Load();
            // Debris is left alone so that only the debris lesson makes the player shoot at it.
            var player = scene.Player(tapEvery: 15, shootDebris: false);
            var game = player.Begin();
            var won = false;
            game.GameWin += () => won = true;
            var shown = new List<TutorialType>();

            try
            {
                player.PlayUntil(() =>
                {
                    // The stop condition doubles as a recorder. A type is added only when it
                    // differs from the last one, so a lesson on screen for many frames counts
                    // once, but one that returned after another would be listed twice and fail the
                    // comparison below.
                    if (BaseTutorial.Showing is { } showing && (shown.Count == 0 || shown[^1] != showing.Type)) shown.Add(showing.Type);
                    return won || game.IsGameOver;
                }, maxFrames: 60 * 180);
            }
            catch (TimeoutException)
            {
                // A lesson that never finds its target holds the level up until the frame limit.
                // The timeout is turned into a failure that says which lesson is stuck and where
                // it points.
                var sh = BaseTutorial.Showing;
                Assert.Fail($"stuck with the lessons {string.Join(",", shown)} shown: {sh?.Type} points at {sh?.TargetPoint}, on screen at {BossTapPlayer.PointedOnScreen()}");
            }

            Assert.True(won, $"lost ({game.CompleteReason}) after the lessons {string.Join(", ", shown)}");
            Assert.Equal(types, shown);
            Assert.True(at.Length == shown.Count);
            // Waits for the stored level to move on to 2 before reading the lessons' stored state.
            scene.Scope.Host.RunUntil(() => Var.CurrentLevel == 2, 60 * 10, "the level advanced");
            Assert.All(types, t => Assert.True(Var.IsTutorialComplete(t), $"{t} is stored as done"));
        }
        finally
        {
            GlobalSettings.HudEnabled = hud;
            GlobalSettings.InfiniteShields = false;
        }
    }

    /// <summary>
    /// The drum is placed at the boss's camera target or 40 units from it along Z. The near one
    /// must cost exactly ExplosiveDebrisDamage, the far one nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, BossChunkPrefabs.ExplosiveDebrisDamage)]
    [InlineData(40f, 0)]
    public void A_fuel_drum_blowing_up_hurts_the_boss_once_when_near_it_and_not_at_all_when_far(float away, int damage)
    {
        using var scene = new BossSceneScope();
        scene.Load();
        scene.Player().Begin();
        var boss = Pattern.Boss!;
        var at = boss.CameraTarget!.Position + new Vector3(0f, 0f, away);
        var drum = GameObject.Instantiate(Templates.Get(BossChunkPrefabs.DebrisExplosive)!, at, Quaternion.Identity);
        var exploder = drum.GetComponent<BossDebrisExploder>()!;
        scene.Scope.Host.RunFrames(2);
        // Read after the drum has existed for two frames, so only what the explosion does is
        // measured.
        var before = boss.CurrentHealth;

        var piece = drum.GetComponent<BossDebris>()!;
        piece.Shoot(1f, at, Vector3.UnitZ);
        // The drum is put in flight first and then told that it hit the shield, and this collision
        // is what sets off the blast.
        piece.ShieldCollision();
        scene.Scope.Host.RunFrames(2);

        Assert.True(drum.IsDestroyed);
        Assert.Equal(damage, before - boss.CurrentHealth);
        // Counting hits as well as damage shows that the blast reached the boss once, not in
        // several smaller parts.
        Assert.Equal(damage > 0 ? 1 : 0, exploder.BossHits);
        // A blast that hurts the giant makes it flinch on its hit layer.
        var animator = boss.SkinContainer!.TryGetSkinAnimator<BossSkinAnimator>()!.Animator;
        // The animator may still be blending into the flinch after two frames, so the next state
        // counts as well as the current one.
        var flinch = animator.GetCurrentStateInfo(BossSkinAnimator.HitLayer).IsName("Hit") || animator.GetNextStateInfo(BossSkinAnimator.HitLayer).IsName("Hit");
        Assert.Equal(damage > 0, flinch);
    }

    [Fact]
    public void A_slow_motion_minion_near_the_helicopter_slows_time_once_even_when_it_comes_back()
    {
        using var scene = new BossSceneScope();
        scene.Load();
        var game = scene.Player().Begin();
        scene.Player().PlayUntil(() => game.CanShoot, shoot: false, maxFrames: 60 * 5);
        var helicopter = Data.SceneLinks.BossMode!.HelicopterParent!;
        var resolvers = LevelServices.ModeServices<BossModeLevelServices>()!.TimeManager!.Resolvers!;
        var heard = 0;
        GlobalEventDispatcher.Instance.AddListener<BossMinionSlowmoActivate>(_ => heard++);
        // Spawned 60 units away, outside the slow-motion radius, so that the check after three
        // frames shows that merely existing does not trigger it.
        var go = GameObject.Instantiate(Templates.Get(BossChunkPrefabs.Frog)!, helicopter.Position + new Vector3(0f, 0f, 60f), Quaternion.Identity);
        var slowmo = go.GetComponent<BossMinionSlowmo>()!;
        scene.Scope.Host.RunFrames(3);
        Assert.Equal(0, heard);
        var before = resolvers.Count;

        // The frog goes just inside the radius, out to 60, then back in to 2. Without the
        // once-only rule the third step would raise a second event.
        foreach (var distance in new[] { BossChunkPrefabs.FrogSlowmoRadius - 1f, 60f, 2f })
        {
            go.Transform.Position = helicopter.Position + new Vector3(0f, 0f, distance);
            scene.Scope.Host.RunFrames(2);
        }

        Assert.Equal(1, heard);
        Assert.True(slowmo.WasActivated);
        // Either sign is enough: a resolver added to the time manager, or a time scale already
        // below 1.
        Assert.True(resolvers.Count >= before + 1 || Time.TimeScale < 1f, "the time manager plays the frog's curve");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_crash_model_wears_the_paint_of_the_players_helicopter_skin(int skin)
    {
        using var scene = new BossSceneScope();
        Var.HelicopterSkinInfoId = skin;
        // The id is taken from the skin info that the settings return for this number, and the
        // crash model is compared with that same info.
        var flown = GlobalSettings.GetHelicopterSkinInfo(skin)!.Id;
        var root = new GameObject("Root");
        var model = HelicopterModel.Build(root.Transform, "Crash");
        var crash = model.AddComponent<BossHelicopterCrash>();
        // The model is built by hand here, so the cabin renderer has to be linked before Dress is
        // called.
        crash._cabin = model.Transform.Find("Cabin")!.GameObject.GetComponent<MeshRenderer>();
        crash.Dress();
        // A second model is painted directly with the same skin. Comparing the two part by part
        // avoids writing any colours into the test.
        var reference = HelicopterModel.Build(root.Transform, "Reference");
        HelicopterModelTemplate.Paint(reference, flown);

        Assert.Equal(flown, crash.currentSkin!.Id);
        foreach (var part in new[] { "Cabin", "Tail" })
            Assert.Equal(reference.Transform.Find(part)!.GameObject.GetComponent<MeshRenderer>()!.SharedMaterial!.Color,
                model.Transform.Find(part)!.GameObject.GetComponent<MeshRenderer>()!.SharedMaterial!.Color);
    }

    [Fact]
    public void A_win_puts_the_helicopter_in_the_flight_that_climbs_away_and_ends_on_the_chase_camera()
    {
        using var scene = new BossSceneScope();
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        player.PlayUntil(() => game.CanShoot, shoot: false, maxFrames: 60 * 5);
        var cameras = Data.SceneLinks.BossMode!.SceneCameras!;
        var helicopter = cameras.Helicopter!.Transform;
        var flight = cameras.FakeHelicopter!.Parent!;
        // The player's view rides in the helicopter.
        var seenAt = Chunkshot.Engine.Rendering.Camera.Main!.Transform.Position;
        Assert.False(cameras.HelicopterBody!.ActiveSelf);

        game.CompleteLevel();
        scene.Scope.Host.RunFrames(1);

        Assert.Same(flight, helicopter.Parent);
        Assert.True(helicopter.LocalPosition.Length() < 0.2f, $"the helicopter sits at the flight's origin: {helicopter.LocalPosition}");
        Assert.False(cameras.FakeHelicopter.GameObject.ActiveSelf);
        Assert.True(cameras.HelicopterBody.ActiveInHierarchy);
        // The camera position stands for the helicopter's own place before the win, since the view
        // rode in it. A larger gap would be seen as a jump at the cut.
        Assert.True(Vector3.Distance(seenAt, helicopter.Position) < 0.5f, "the flight starts where the helicopter was");
        var flightStart = flight.Position;
        scene.Scope.Host.RunUntil(() => cameras.EndTimelineHelicopterAnimatorCamera!.GameObject.ActiveInHierarchy, 60 * 6, "the chase camera");
        Assert.Equal(11, cameras.EndTimelineHelicopterAnimatorCamera!.Priority);
        Assert.Same(flight, helicopter.Parent);
        // It hovered for the cut-scene and leaves under the chase camera.
        Assert.True(Vector3.Distance(flight.Position, flightStart) < 0.1f, $"the flight waited: {flightStart} to {flight.Position}");
        // The flight may drift by less than 0.1 until the chase camera takes over, then has to
        // rise by more than 1 within 60 frames.
        scene.Scope.Host.RunFrames(60);
        Assert.True(flight.Position.Y > flightStart.Y + 1f, $"the flight climbs: {flightStart} to {flight.Position}");
    }

    [Fact]
    public void The_win_flight_is_watched_from_ahead_of_the_helicopter_from_its_first_frame()
    {
        using var scene = new BossSceneScope();
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        player.PlayUntil(() => game.CanShoot, shoot: false, maxFrames: 60 * 5);
        // Won in the fight, past the start's arc into the track.
        scene.Scope.Host.RunFrames(60 * 3);
        var cameras = Data.SceneLinks.BossMode!.SceneCameras!;
        var helicopter = cameras.Helicopter!.Transform;

        game.CompleteLevel();
        var chase = cameras.EndTimelineHelicopterAnimatorCamera!.GameObject;
        // Checks every frame until the chase camera is active, since a single badly placed frame
        // would be visible. The frame limit turns a cut-scene that never ends into a failure.
        for (var frame = 0; !chase.ActiveInHierarchy; frame++)
        {
            Assert.True(frame < 60 * 6, "the win cut-scene ends");
            scene.Scope.Host.RunFrames(1);
            var view = Chunkshot.Engine.Rendering.Camera.Main!.Transform;
            var toHelicopter = helicopter.Position - view.Position;
            Assert.True(toHelicopter.Length() > BossModeFinalAnimations.AheadOfHelicopter * 0.8f,
                $"frame {frame}: the view stands off the helicopter, {toHelicopter.Length():0.00} away");
            // Both vectors have length 1, so the dot product is the cosine of the angle between
            // them. A value above 0.7 keeps the helicopter within about 45 degrees of the view's
            // centre.
            Assert.True(Vector3.Dot(Vector3.Normalize(toHelicopter), view.Forward) > 0.7f, $"frame {frame}: the view faces the helicopter");
            Assert.True(toHelicopter.Y < 1f, $"frame {frame}: the helicopter is not seen from below ({toHelicopter.Y:0.00} above the view)");
        }
    }

    [Fact]
    public void A_downed_helicopter_starts_its_destroy_cut_scene_where_it_flew_and_its_wreck_falls()
    {
        using var scene = new BossSceneScope();
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        player.PlayUntil(() => game.CanShoot, shoot: false, maxFrames: 60 * 5);
        var cameras = Data.SceneLinks.BossMode!.SceneCameras!;
        var parent = Data.SceneLinks.BossMode!.HelicopterParent!;
        var destroy = cameras.DestroyTimeline!;
        // The cut-scene object may still be inactive at this point, so the search has to include
        // inactive children.
        var wreck = destroy.GameObject.GetComponentInChildren<BossHelicopterCrash>(includeInactive: true)!;
        // Stored before the event, because the cut-scene's position is compared with where the
        // helicopter was at that moment.
        var flewAt = parent.Position;

        GlobalEventDispatcher.Instance.Dispatch(new BossHelicopterDownEvent());
        scene.Scope.Host.RunFrames(1);

        Assert.Equal(BossModeCompleteReason.DestroyHelicopter, game.CompleteReason);
        Assert.True(destroy.GameObject.ActiveInHierarchy);
        Assert.True(Vector3.Distance(flewAt, destroy.Transform.Position) < 0.5f, $"the cut-scene stands on the helicopter: {destroy.Transform.Position} for {flewAt}");
        // Measured once the cut-scene has been placed on the helicopter, so that this move is not
        // mistaken for falling.
        var startY = wreck.Transform.Position.Y;
        scene.Scope.Host.RunFrames(60);
        Assert.True(wreck.Transform.Position.Y < startY - 1f, "the wreck falls");
    }
}
