/*
 * Drives the cover tutorials through the real street: start the logic, run frames, fire, then read
 * the bubble, the time scale, the shot events and the completion flag. Arrange builds a target, a
 * decoy and a host for each shoot tutorial and hands them back as a Setup, so three theories can
 * run the same steps over the four kinds. The two facts at the end handle the kill tutorial, whose
 * targets are spawned enemies, and logic that is started after its host or level is gone.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Tutorials;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The cover shoot tutorials: each points at its nearest target, lets only a shot at it through and completes.</summary>
public class CoverTutorialTests
{
    // A placed tutorial with the target it must choose, another candidate it must not, and a way to make its
    // target go by itself.
    private sealed record Setup(CoverModeTutorial Host, Collider Target, Collider Other, Vector3 Point, Action GoAway);

    /// <summary>
    /// Supplies the theories with one tutorial type per run. A type added here without its own case
    /// in Arrange would fall into the default arm and be set up as glass.
    /// </summary>
    public static IEnumerable<object[]> Kinds() =>
        new[] { TutorialType.CoverModeExplosion, TutorialType.CoverModeCrushing, TutorialType.HitHandler, TutorialType.CoverModeBrokeGlass }
            .Select(t => new object[] { t });

    /// <summary>
    /// Both candidates are placed before the host, so they already stand in the street when Place
    /// runs the frame that prepares it. The offsets are chosen so that the wanted target wins by
    /// distance; changing one can turn the decoy into the right answer.
    /// </summary>
    private static Setup Arrange(CoverTutorialScope s, TutorialType type)
    {
        switch (type)
        {
            case TutorialType.CoverModeExplosion:
            {
                // From the hostage this barrel is 2.5 away and the other about 6.4. From the host
                // it is the reverse, about 6.1 against 1, so a choice measured from the host would
                // pick the wrong one.
                var near = s.Barrel(new Vector3(1.5f, 0f, 2f));
                var far = s.Barrel(new Vector3(5f, 0f, -4f));
                var host = s.Place<CoverModeTutorial>(type, new Vector3(5f, 0f, -3f));   // the hostage decides, not the host
                return new Setup(host, Col(near), Col(far), near.GetCenter(), () => near.IsDestroyed = true);
            }
            case TutorialType.CoverModeCrushing:
            {
                // Here the host decides. The barrel at (7, 0, 3) is 1 from the host but about 7.6
                // from the hostage, while this one is about 1.4 from the hostage and 7.3 from the
                // host.
                var nearHostage = s.Barrel(new Vector3(1f, 0f, 1f));
                var nearHost = s.Barrel(new Vector3(7f, 0f, 3f));
                var host = s.Place<CoverModeTutorial>(type, new Vector3(8f, 0f, 3f));
                return new Setup(host, Col(nearHost), Col(nearHostage), nearHost.GetCenter(), () => nearHost.IsDestroyed = true);
            }
            case TutorialType.HitHandler:
            {
                var near = s.Handler(new Vector3(30f, 1f, 0f));   // far from everything, yet the nearest: no range limit
                var far = s.Handler(new Vector3(-40f, 1f, 0f));
                var host = s.Place<CoverModeTutorial>(type, new Vector3(25f, 0f, 0f));
                // The expected point is the handler's own position, not a computed centre as for
                // barrels and panes. The single Shoot spends the handler, since Handler made it
                // usable once.
                return new Setup(host, Col(near), Col(far), near.Transform.Position, () => near.Shoot(1f, Vector3.Zero, Vector3.UnitZ));
            }
            default:
            {
                // Serves CoverModeBrokeGlass. This pane is nearer by either measure: 3 against
                // about 7.9 from the hostage, and about 2.4 against 6.4 from the host.
                var near = s.Glass(new Vector3(2f, 1f, 2f));
                var far = s.Glass(new Vector3(-6f, 1f, 5f));
                var host = s.Place<CoverModeSoftTutorial>(type, new Vector3(0f, 0f, 3f));
                // The shot is tested against the host's own box, moved onto the chosen pane when the tutorial starts.
                var box = ((CoverModeSoftTutorial)host).HitCollider!;
                return new Setup(host, box, Col(far), near.GetCenter(), near.Break);
            }
        }
    }

    /// <summary>
    /// Never null for the targets used here, because the scope's Target method gives each of them a
    /// BoxCollider on the same object.
    /// </summary>
    private static Collider Col(Component c) => c.GetComponent<BoxCollider>()!;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_tutorial_points_at_its_nearest_target_drops_other_shots_and_completes_on_the_shot_at_it(TutorialType type)
    {
        using var s = new CoverTutorialScope();
        var setup = Arrange(s, type);
        Assert.IsAssignableFrom<BaseCoverModeShootTutorialLogic>(setup.Host.Logic);

        setup.Host.Logic!.StartTutorial();
        // Frames are counted, not timed, so they keep running while the open tutorial holds the
        // time scale at 0.
        s.Frames(1);
        var message = Assert.Single(s.Messages);
        Assert.True(Vector3.Distance(setup.Point, message.Position) < 1e-3f, $"the bubble points at {message.Position}, not {setup.Point}");
        Assert.Equal(0f, Time.TimeScale);
        // For glass the target is the host's own box, which began at the host. Finding it at the
        // pane's centre proves that the start moved it there; without that, the later shot would
        // test the wrong place.
        if (type == TutorialType.CoverModeBrokeGlass) Assert.True(Vector3.Distance(setup.Point, setup.Target.Transform.Position) < 1e-3f);

        // A shot at the decoy must be swallowed exactly once and leave the tutorial waiting with
        // its bubble open.
        CoverTutorialScope.Fire(setup.Other);
        Assert.Equal(1, s.Suppressed);
        Assert.True(message.IsOpen);

        CoverTutorialScope.Fire(setup.Target);
        // Comparing the whole list checks two things at once: one shot was forced, and it was
        // aimed at the expected point.
        Assert.Equal([setup.Point], s.Forced);
        Assert.True(setup.Host.TutorialCompleteInLevel);
        // Completion is flagged at once by the shot, but closing the bubble and restarting time
        // are given these frames to happen.
        s.Frames(30);
        Assert.False(message.IsOpen);
        Assert.NotEqual(0f, Time.TimeScale);
        Assert.False(Var.IsTutorialComplete(type));   // stored on the win
        // The event is sent by hand in place of winning the level. It separates the two states:
        // complete in this level before it, complete in the player's saved data after it.
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        Assert.True(Var.IsTutorialComplete(type));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_target_that_goes_by_itself_closes_the_bubble_on_the_next_frame_without_a_forced_shot(TutorialType type)
    {
        using var s = new CoverTutorialScope();
        var setup = Arrange(s, type);
        setup.Host.Logic!.StartTutorial();
        s.Frames(1);
        var message = Assert.Single(s.Messages);

        // No shot is fired, so the tutorial has to notice the loss of its target while the
        // following frames run, even with time stopped.
        setup.GoAway();
        s.Frames(2);
        Assert.True(setup.Host.TutorialCompleteInLevel);
        // Completing because the target vanished must not send a forced shot at a point where
        // nothing is left.
        Assert.Empty(s.Forced);
        s.Frames(40);
        Assert.False(message.IsOpen);
        Assert.NotEqual(0f, Time.TimeScale);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_target_already_gone_at_the_start_completes_the_tutorial_without_showing_or_stopping_time(TutorialType type)
    {
        using var s = new CoverTutorialScope();
        var setup = Arrange(s, type);
        // The target goes before the start, unlike in the previous theory. The empty message list
        // then shows that no bubble was made at all, rather than one opened and quickly closed.
        setup.GoAway();
        setup.Host.Logic!.StartTutorial();
        s.Frames(1);
        Assert.Empty(s.Messages);
        Assert.True(setup.Host.TutorialCompleteInLevel);
        Assert.NotEqual(0f, Time.TimeScale);
    }

    [Fact]
    public void The_kill_tutorial_marks_the_spawned_enemy_nearest_the_hostage_and_an_earlier_kill_completes_it_unseen()
    {
        using var s = new CoverTutorialScope();
        var host = s.Place<CoverModeTutorial>(TutorialType.CoverModeKillEnemy, Vector3.Zero);
        var spawned = new List<EnemyRunnerController>();
        GlobalEventDispatcher.Instance.AddListener<EnemySpawnedEvent>(e => spawned.Add(e.Enemy));
        // Shooting stays off because a kill would complete the tutorial before it could show. Two
        // spawned enemies are awaited so that there is a choice to make.
        s.Player.PlayUntil(() => spawned.Count >= 2, shoot: false, maxFrames: 60 * 30);
        s.Frames(20);

        host.Logic!.StartTutorial();
        var logic = (CoverModeKillEnemyTutorial)host.Logic;
        // It shows once an enemy is in the picture, pointing at the one nearest the hostage among those in view.
        s.Player.PlayUntil(() => logic.Shown, shoot: false, maxFrames: 60 * 20);
        Assert.True(logic.Shown);
        // The expected enemy is worked out independently of the logic's choice, from all enemies
        // seen spawning: alive, well in frame and in clear view, then the smallest squared
        // distance, which orders them just as the distance would. First throws if none qualifies.
        var nearest = spawned.Where(e => e.IsBodyAlive && TutorialShots.WellInFrame(e.Enemy!.Center) && TutorialShots.InClearView(e.Enemy.Center, e.GameObject))
            .OrderBy(e => Vector3.DistanceSquared(e.Transform.Position, s.Hostage)).First();
        Assert.Same(nearest, logic.Target);
        var message = Assert.Single(s.Messages);
        Assert.Equal(0f, Time.TimeScale);
        // The tolerance is 0.1 here, wider than the 1e-3 used for targets that stand still.
        Assert.True(Vector3.Distance(nearest.Enemy!.Center, message.Position) < 0.1f);
        message.Hide();

        // A second host, prepared before any kill: the kill completes it and it never shows.
        using var t = new CoverTutorialScope();
        var unseen = t.Place<CoverModeTutorial>(TutorialType.CoverModeKillEnemy, Vector3.Zero);
        // Only the event matters, so a bare object stands for the fallen enemy. It reaches the
        // host before StartTutorial, which shows that the host counts kills from its preparation
        // on.
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDownEvent(new GameObject("Downed"), DamageCause.Other, 0, Vector3.Zero));
        Assert.True(unseen.TutorialCompleteInLevel);
        // Starting after completion must leave the message list empty.
        unseen.Logic!.StartTutorial();
        Assert.Empty(t.Messages);
    }

    [Fact]
    public void A_tutorial_continuation_that_runs_after_its_tutorial_or_level_was_torn_down_does_nothing()
    {
        using var s = new CoverTutorialScope();
        s.Barrel(new Vector3(1.5f, 0f, 2f));
        var host = s.Place<CoverModeTutorial>(TutorialType.CoverModeExplosion, Vector3.Zero);
        // The reference is kept so the logic can still be called once its host is destroyed, as a
        // delayed callback would do.
        var logic = (BaseCoverModeShootTutorialLogic)host.Logic!;

        // The host goes while its target stays: a late start must not stop time or open a bubble.
        GameObject.Destroy(host.GameObject);
        s.Frames(1);
        logic.StartTutorial();
        // Called directly as well, since a late screen update could open a bubble even if the
        // start did nothing.
        logic.UpdateScreen();
        s.Frames(3);
        Assert.Empty(s.Messages);
        Assert.Null(BaseTutorial.Showing);
        Assert.NotEqual(0f, Time.TimeScale);

        // The whole level goes; the same level loads again in its place and the old continuation runs there.
        var next = s.Place<CoverModeTutorial>(TutorialType.CoverModeExplosion, Vector3.Zero);
        var nextLogic = next.Logic!;
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
        s.Scene.Scope.RunUntilScene(LevelSceneLoader.CoverModeScene);
        s.Frames(5);
        // Confirms that the old host went with its scene; otherwise the start below would exercise
        // a live tutorial and prove nothing.
        Assert.True(next.IsDestroyed);
        nextLogic.StartTutorial();
        s.Frames(3);
        Assert.Empty(s.Messages);
        Assert.NotEqual(0f, Time.TimeScale);
    }
}
