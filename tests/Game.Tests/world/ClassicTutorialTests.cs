/*
 * Tests the Tutorial component for its kill and explosion lessons: when it opens, what holds it
 * back, which shots pass and when the completion bit is stored. Place hangs a tutorial under the
 * scope's pattern, and the tests then raise Percent and run frames as the game would while the
 * camera travels through a chunk. The order matters, because the lesson opens when progress comes
 * up to the start from below. WaitsUntilGone holds the shared sequence for a blocked view:
 * approach, nothing shown, blocker removed, lesson shown.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.World.Tutorials;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.World;

/// <summary>The classic tutorial: starts at its chunk progress, stops time, lets only the shot at its target through.</summary>
public class ClassicTutorialTests
{
    /// <summary>
    /// Type, start and target are set before the caller runs a frame. The default start of 0.3 is
    /// what the progress values in the tests are built around: 0.1 and 0.29 lie before it, 0.4 and
    /// 0.5 after it.
    /// </summary>
    private static Tutorial Place(TutorialScope scope, TutorialType type, GameObject target, float start = 0.3f)
    {
        var tutorial = new GameObject("Tutorial").AddComponent<Tutorial>();
        tutorial.Transform.SetParent(scope.Pattern.Transform, false);
        tutorial.Type = type;
        tutorial.StartProgress = start;
        tutorial.TargetObject = target;
        return tutorial;
    }

    private static (TestCharacter Enemy, Collider Limb) Enemy(string name, float x) =>
        TestCharacter.Make(name, new Vector3(x, 1f, 12f), Layers.Enemy);

    // The kill tutorial's enemy or the explosion tutorial's barrel, straight ahead of the camera.
    private static GameObject Target(TutorialScope scope, TutorialType type)
    {
        if (type == TutorialType.KillEnemy) return Enemy("Marked", 0f).Enemy.GameObject;
        var barrel = scope.Combat.Barrel(new Vector3(0, 0, 12));
        // Kinematic, so gravity cannot move the barrel away from the sight line while frames run.
        barrel.GetComponent<Rigidbody>()!.IsKinematic = true;
        return barrel.GameObject;
    }

    [Fact]
    public void The_kill_tutorial_opens_at_its_progress_drops_other_shots_and_stores_its_bit_on_the_win()
    {
        using var scope = new TutorialScope();
        var (marked, limb) = Enemy("Marked", 0f);
        var (_, otherLimb) = Enemy("Other", 3f);
        Place(scope, TutorialType.KillEnemy, marked.GameObject);
        // Just below the start of 0.3: even three frames must not open the lesson. Reaching 0.3
        // exactly is enough.
        scope.Percent = 0.29f;
        scope.Frames(3);
        Assert.Empty(scope.Messages);
        Assert.Equal(1f, Time.TimeScale);

        scope.Percent = 0.3f;
        scope.Frames(1);
        var message = Assert.Single(scope.Messages);
        Assert.Equal(marked.Center, message.Position);
        Assert.False(message.CloseOnClick);
        Assert.Equal(0f, Time.TimeScale);

        // A shot at another enemy is swallowed and leaves the message open, so the player cannot
        // get past the lesson by shooting elsewhere.
        TutorialScope.Fire(otherLimb);
        Assert.Equal(1, scope.Suppressed);
        Assert.True(message.IsOpen);

        TutorialScope.Fire(limb);
        // The message closes within the shot itself, while the time scale returns to 1 a frame
        // later.
        Assert.False(message.IsOpen);
        Assert.Equal(new[] { marked.Center }, scope.Forced);
        scope.Frames(1);
        Assert.Equal(1f, Time.TimeScale);
        // The kill lesson does not count as learnt for good until the level is won. Before
        // LevelWinEvent the stored bit stays unset.
        Assert.False(Var.IsTutorialComplete(TutorialType.KillEnemy));

        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        Assert.True(Var.IsTutorialComplete(TutorialType.KillEnemy));
        // Later shots are the game's own again.
        TutorialScope.Fire(otherLimb);
        Assert.Equal(1, scope.Suppressed);
    }

    /// <summary>
    /// Differs from the kill lesson in three ways: a click closes the message, the bit is stored
    /// without waiting for a win, and no shot is forced at the target.
    /// </summary>
    [Fact]
    public void The_explosion_tutorial_closes_on_any_tap_and_stores_its_bit_at_once_without_forcing_a_shot()
    {
        using var scope = new TutorialScope();
        var barrel = scope.Combat.Barrel(new Vector3(0, 0, 12));
        barrel.GetComponent<Rigidbody>()!.IsKinematic = true;
        Place(scope, TutorialType.Explosion, barrel.GameObject, start: 0f);
        scope.Frames(2);

        var message = Assert.Single(scope.Messages);
        Assert.True(message.CloseOnClick);
        Assert.Equal(barrel.GetCenter(), message.Position);
        Assert.Equal(0f, Time.TimeScale);
        // Hide takes the place of the player's tap, which is why no shot is fired here.
        message.Hide();
        scope.Frames(1);

        Assert.True(Var.IsTutorialComplete(TutorialType.Explosion));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(scope.Forced);
    }

    /// <summary>
    /// The ways a kill lesson can be settled before its start: its enemy was shot or died, the HUD
    /// is off, or the bit was stored earlier.
    /// </summary>
    public enum Shortcut { ShotFirst, AlreadyDead, HudOff, StoredBefore }

    /// <summary>
    /// In all four cases the tutorial reports itself complete, but skipping it must not write the
    /// bit. It is set afterwards just in the row where it was stored beforehand, so a player who
    /// happened to shoot first can still get the lesson another time.
    /// </summary>
    [Theory]
    [InlineData(Shortcut.ShotFirst, false)]
    [InlineData(Shortcut.AlreadyDead, false)]
    [InlineData(Shortcut.HudOff, false)]
    [InlineData(Shortcut.StoredBefore, true)]
    public void A_kill_tutorial_whose_lesson_is_already_learnt_never_shows(Shortcut shortcut, bool storedAfter)
    {
        using var scope = new TutorialScope();
        var (marked, limb) = Enemy("Marked", 0f);
        var tutorial = Place(scope, TutorialType.KillEnemy, marked.GameObject);
        if (shortcut == Shortcut.HudOff) GlobalSettings.HudEnabled = false;
        if (shortcut == Shortcut.StoredBefore) Var.CompleteTutorial(TutorialType.KillEnemy);
        // Below the start of 0.3, so the shot or the death below comes before the lesson could
        // open.
        scope.Percent = 0.1f;
        scope.Frames(2);
        if (shortcut == Shortcut.ShotFirst) TutorialScope.Fire(limb);
        if (shortcut == Shortcut.AlreadyDead) marked.SetFullDamage(Chunkshot.Game.Gameplay.Killables.DamageCause.Shot);

        // Well past the start: without the shortcut the message would have opened by now.
        scope.Percent = 0.5f;
        scope.Frames(3);

        Assert.Empty(scope.Messages);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(scope.Forced);
        Assert.True(tutorial.IsTutorialComplete());
        Assert.Equal(storedAfter, Var.IsTutorialComplete(TutorialType.KillEnemy));
    }

    /// <summary>
    /// Unlike a skipped kill lesson, a skipped explosion lesson does store its bit.
    /// </summary>
    [Fact]
    public void An_explosion_tutorial_whose_barrel_already_went_off_is_stored_without_showing()
    {
        using var scope = new TutorialScope();
        var barrel = scope.Combat.Barrel(new Vector3(0, 0, 12));
        barrel.IsDestroyed = true;
        Place(scope, TutorialType.Explosion, barrel.GameObject, start: 0f);
        scope.Frames(2);
        Assert.Empty(scope.Messages);
        Assert.True(Var.IsTutorialComplete(TutorialType.Explosion));
    }

    /// <summary>
    /// The remote value picks the text: 0 gives the plain key and 1 the aim key. The last row is a
    /// type this tutorial has no text for, marked by a null key.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.KillEnemy, 0, "tutorial_enemy")]
    [InlineData(TutorialType.KillEnemy, 1, "tutorial_enemy_aim")]
    [InlineData(TutorialType.Explosion, 0, "tutorial_explosion")]
    [InlineData(TutorialType.Explosion, 1, "tutorial_explosion_aim")]
    [InlineData(TutorialType.Armored, 1, null)]
    public void The_message_takes_the_aim_key_while_auto_shoot_is_on(TutorialType type, int autoshoot, string? key)
    {
        using var scope = new TutorialScope();
        scope.Combat.Remote[RemoteKeys.AimAutoshoot] = autoshoot;
        var tutorial = Place(scope, type, new GameObject("Target"));
        var expected = key == null ? string.Empty : Chunkshot.Game.Publisher.LocalisedString.GetLocalisedString(key);
        Assert.Equal(expected, tutorial.GetTutorialMessage());
        // Makes sure the key has a real translation. If the lookup handed back the key itself, the
        // comparison above would pass without proving anything.
        if (key != null) Assert.NotEqual(key, expected);
    }

    [Theory]
    [InlineData(TutorialType.KillEnemy)]
    [InlineData(TutorialType.Explosion)]
    public void A_tutorial_waits_while_a_wall_hides_its_target_and_only_starts_once_it_is_seen_coming(TutorialType type)
    {
        using var scope = new TutorialScope();
        var target = Target(scope, type);
        Place(scope, type, target);
        // A chunk's first frame may still read the last chunk's end: not the approach to the start.
        scope.Percent = 1f;
        scope.Frames(3);
        Assert.Empty(scope.Messages);

        // The wall stands halfway to the target and spans x from -2 to 2 and y from -1 to 3, so it
        // covers the whole sight line.
        WaitsUntilGone(scope, Wall(new Vector3(0f, 1f, 6f), new Vector3(4f, 4f, 0.3f)));
    }

    /// <summary>
    /// The wall is 1.96 wide around x = 1.02, so its left edge is at 0.04. Seen from the origin,
    /// that edge at depth 6 falls at 0.08 at the enemy's depth of 12, hiding nearly the whole right
    /// half. A check of the centre line alone would open the lesson too early.
    /// </summary>
    [Fact]
    public void The_kill_tutorial_waits_while_a_wall_edge_leaves_only_a_sliver_of_its_enemy_in_view()
    {
        using var scope = new TutorialScope();
        var target = Target(scope, TutorialType.KillEnemy);
        Place(scope, TutorialType.KillEnemy, target);
        // The edge stops just short of the line to the enemy's centre: that line is clear, its right side is not.
        WaitsUntilGone(scope, Wall(new Vector3(1.02f, 1f, 6f), new Vector3(1.96f, 4f, 0.3f)));
    }

    /// <summary>
    /// The position is the centre of the box, so an edge lies half the size away from it. The Hard
    /// layer is what makes it block the view in these tests.
    /// </summary>
    private static GameObject Wall(Vector3 at, Vector3 size)
    {
        var wall = new GameObject("Wall") { Layer = Layers.Hard };
        wall.Transform.Position = at;
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }

    // The camera comes up to the start with the blocker in place: nothing shows until it goes.
    private static void WaitsUntilGone(TutorialScope scope, GameObject blocker)
    {
        // One frame below the start is needed, so that the step to 0.4 counts as coming up to it.
        // This works for tutorials placed with the default start of 0.3.
        scope.Percent = 0.1f;
        scope.Frames(1);
        scope.Percent = 0.4f;
        scope.Frames(3);
        Assert.Empty(scope.Messages);
        Assert.Equal(1f, Time.TimeScale);

        // Progress stays at 0.4, so a lesson that was held back must still open after its start
        // has passed.
        GameObject.Destroy(blocker);
        scope.Frames(2);
        Assert.Single(scope.Messages);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Theory]
    [InlineData(TutorialType.KillEnemy)]
    [InlineData(TutorialType.Explosion)]
    public void A_tutorial_waits_while_its_target_is_at_the_edge_of_a_turning_cameras_picture(TutorialType type)
    {
        using var scope = new TutorialScope();
        var target = Target(scope, type);
        var camera = scope.Combat.Camera;
        // Turned so the target sits at the picture's left edge.
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.42f, 0f, 0f);
        Place(scope, type, target);
        // The same steps as WaitsUntilGone, written out because the obstacle here is the camera's
        // yaw of 0.42 radians (about 24 degrees), not an object that can be destroyed.
        scope.Percent = 0.1f;
        scope.Frames(1);
        scope.Percent = 0.4f;
        scope.Frames(3);
        Assert.Empty(scope.Messages);
        Assert.Equal(1f, Time.TimeScale);

        camera.Transform.Rotation = Quaternion.Identity;
        scope.Frames(2);
        Assert.Single(scope.Messages);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void A_shot_at_the_kill_tutorials_enemy_between_chunks_hurts_nobody_and_does_not_skip_the_lesson()
    {
        using var scope = new TutorialScope();
        var (marked, limb) = Enemy("Marked", 0f);
        var tutorial = Place(scope, TutorialType.KillEnemy, marked.GameObject);
        bool between = true;
        // The lambda reads the local variable on each call, so setting it to false further down
        // ends the transition.
        scope.Combat.Level.Transition = () => between;
        scope.Percent = 0f;
        scope.Frames(2);
        TutorialScope.Fire(limb);
        // The same shot inside a chunk would settle the lesson, as the ShotFirst case shows.
        // During a transition it must not count, and the lesson still opens at 0.4.
        Assert.False(tutorial.IsTutorialComplete());

        between = false;
        scope.Frames(1);
        scope.Percent = 0.4f;
        scope.Frames(2);
        Assert.Single(scope.Messages);
        Assert.Equal(0f, Time.TimeScale);
    }
}
