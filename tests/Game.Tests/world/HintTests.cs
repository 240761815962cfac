/*
 * Follows combat reports to the hints they produce, and checks the view that draws them. Most
 * tests use HintScope, whose recording view lists what the collector asked for and whose Finish
 * ends the running centre hint. The tests of the real GameHintView build it with CreateForLevel in
 * a plain WorldScope and call it directly. Since time scale is static and shared, tests that slow
 * it down put it back in a finally block.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Tests.World;

public class HintTests
{
    [Fact]
    public void Kills_within_the_window_group_into_double_triple_and_spree()
    {
        using var scope = new HintScope();
        // With a 0.5 s window, kill 1 shows nothing, kill 2 a double, kill 3 a triple, and kills 4
        // and 5 a spree each. The 1 s gap ends the streak, so kill 6 is silent and kill 7 is a
        // double again.
        scope.Run(GameHintType.Kill, 1f, 0.3f, 0.3f, 0.3f, 0.3f, 1f, 0.3f);
        Assert.Equal(new[]
        {
            GameHint.HintType.DoubleKill, GameHint.HintType.TripleKill, GameHint.HintType.KillingSpree,
            GameHint.HintType.KillingSpree, GameHint.HintType.DoubleKill,
        }, scope.View.Global);
    }

    [Fact]
    public void Explosion_hits_show_rampage_once_at_the_count_and_a_gap_restarts_it()
    {
        using var scope = new HintScope();
        // The count is 3, so the third hit shows the hint and the fourth adds none. The 0.8 s gap
        // exceeds the 0.5 s delay and restarts the count, and the seventh hit, third of the new
        // run, shows it again.
        scope.Run(GameHintType.Explode, 1f, 0.1f, 0.1f, 0.1f, 0.8f, 0.1f, 0.1f);
        Assert.Equal(new[] { GameHint.HintType.Rampage, GameHint.HintType.Rampage }, scope.View.Global);
    }

    [Fact]
    public void With_smile_hints_on_no_streak_texts_show_and_no_head_shot_floats()
    {
        using var scope = new HintScope();
        // Set after the scope is built, because its constructor turns the switch off; the
        // collector must therefore heed a change made after it woke.
        GlobalSettings.UseSmileHints = true;
        // These gaps would earn a double and a triple kill with the switch off.
        scope.Run(GameHintType.Kill, 0.1f, 0.1f, 0.1f);
        scope.Run(GameHintType.HeadShot, 0.1f);
        Assert.Empty(scope.View.Global);
        Assert.Empty(scope.View.Floating);
    }

    [Fact]
    public void Cover_kill_kinds_wait_for_the_running_hint_while_the_hostage_hint_interrupts()
    {
        using var scope = new HintScope(GameMode.Cover);
        scope.Run(GameHintType.CoverSuperkill, 0.1f);
        scope.Run(GameHintType.CoverTrapKill, 0.1f);
        Assert.Equal(new[] { GameHint.HintType.CoverSuperkill }, scope.View.Global);
        // The trap kill came while the superkill hint was still running, so it is queued and not
        // shown.
        Assert.Equal(new[] { GameHint.HintType.CoverTrapKill }, scope.Collector.WaitingGlobalHints);

        // The hostage hint skips the queue and replaces the running hint, yet the waiting trap
        // kill is kept and follows once Finish ends the hostage hint.
        scope.Run(GameHintType.Hostage, 0.1f);
        Assert.Equal(GameHint.HintType.HostageTutorial, scope.View.Global[^1]);
        scope.View.Finish();

        Assert.Equal(new[] { GameHint.HintType.CoverSuperkill, GameHint.HintType.HostageTutorial, GameHint.HintType.CoverTrapKill }, scope.View.Global);
        Assert.Empty(scope.Collector.WaitingGlobalHints);
    }

    [Theory]
    [InlineData(GameHintType.HeadShot)]
    [InlineData(GameHintType.Kill)]
    [InlineData(GameHintType.Explode)]
    public void A_cover_scene_shows_nothing_for_classic_reports(GameHintType type)
    {
        using var scope = new HintScope(GameMode.Cover);
        // Four reports 0.1 s apart are enough for a kill streak or a rampage in the default mode,
        // so an empty result comes from the cover mode and not from too few reports.
        scope.Run(type, 0.1f, 0.1f, 0.1f, 0.1f);
        Assert.Empty(scope.View.Global);
        Assert.Empty(scope.View.Floating);
    }

    [Fact]
    public void Head_shots_float_and_a_kill_camera_start_clears_them()
    {
        using var scope = new HintScope();
        scope.Run(GameHintType.HeadShot, 0.1f, 0.1f);
        Assert.Equal(2, scope.View.Floating.Count);
        // Removal goes by hint type, so one call clears both floating head shots.
        CombatNeighbours.DestroyHintsByType(GameHintType.HeadShot);
        Assert.Empty(scope.View.Floating);
    }

    [Fact]
    public void The_view_ends_its_centre_hint_on_real_time_and_floating_hints_after_their_lifetime()
    {
        using var scope = new WorldScope();
        float timeScale = Engine.Core.Time.TimeScale;
        var collector = GameHintView.CreateForLevel();
        var view = Assert.IsType<GameHintView>(collector.View);
        try
        {
            int finished = 0;
            view.GlobalHintAnimationFinished += () => finished++;
            view.ShowGlobal(GameHint.HintType.DoubleKill, "DOUBLE KILL");
            view.ShowFloating(GameHint.HintType.HeadShot, "HEADSHOT", new Vector3(0f, 1f, 5f));
            // Slow motion tells the two clocks apart. In all, 1.5 times GlobalDuration runs in
            // real time, which ends the centre hint, but only 0.15 times that in scaled time, so
            // the floating hint is still there.
            Engine.Core.Time.TimeScale = 0.1f;
            scope.Host.RunSeconds(GameHintView.GlobalDuration * 0.5f);
            Assert.Equal("DOUBLE KILL", view.GlobalText);
            scope.Host.RunSeconds(GameHintView.GlobalDuration);
            Assert.Null(view.GlobalText);
            Assert.Equal(1, finished);
            Assert.False(collector.GlobalHintAnimationInProgress);
            Assert.Equal(1, view.FloatingCount);

            // At normal speed a full FloatingLifetime passes in scaled time, enough to end the
            // floating hint.
            Engine.Core.Time.TimeScale = 1f;
            scope.Host.RunSeconds(GameHintView.FloatingLifetime);
            Assert.Equal(0, view.FloatingCount);
        }
        finally
        {
            Engine.Core.Time.TimeScale = timeScale;
            GameObject.Destroy(collector.GameObject);
            scope.Host.RunFrames(1);
        }
    }

    [Fact]
    public void With_smile_hints_on_every_kill_gets_a_smile_after_half_a_second_of_real_time_at_its_place()
    {
        using var scope = new HintScope();
        GlobalSettings.UseSmileHints = true;
        scope.Collector._smileHintPrefab = new GameObject("Smile template");
        scope.Collector._smilePictures = SmilePictures.Materials.ToArray();
        float timeScale = Engine.Core.Time.TimeScale;
        try
        {
            // At a tenth of normal speed, 0.6 s of real time is only 0.06 s of scaled time, so a
            // half-second delay on the scaled clock would show no smile by then.
            Engine.Core.Time.TimeScale = 0.1f;
            float killedAt = Engine.Core.Time.UnscaledTime;
            CombatNeighbours.ShowHint(GameHintType.Kill, new Vector3(1f, 0f, 9f));
            CombatNeighbours.ShowHint(GameHintType.Kill, new Vector3(-2f, 3f, 12f));
            scope.World.Host.RunSeconds(0.4f);
            Assert.Empty(scope.View.Smiles);
            scope.World.Host.RunSeconds(0.2f);
            Assert.Equal([new Vector3(1f, 0f, 9f), new Vector3(-2f, 3f, 12f)], scope.View.Smiles.Select(s => s.At));
            Assert.All(scope.View.Smiles, s => Assert.InRange(s.When - killedAt, 0.5f, 0.6f));
            Assert.All(scope.View.Smiles, s => Assert.Contains(s.Picture, scope.Collector._smilePictures));
            // The two kills fell within the double-kill window, but smiles replace the streak
            // text.
            Assert.Empty(scope.View.Global);

            // With the switch off again a further kill adds no smile, so the count stays at two
            // after a full second.
            GlobalSettings.UseSmileHints = false;
            CombatNeighbours.ShowHint(GameHintType.Kill, Vector3.Zero);
            scope.World.Host.RunSeconds(1f);
            Assert.Equal(2, scope.View.Smiles.Count);
        }
        finally
        {
            Engine.Core.Time.TimeScale = timeScale;
        }
    }

    [Fact]
    public void The_checkpoint_shows_on_its_own_widget_and_leaves_the_centre_hint_alone()
    {
        using var scope = new HintScope();
        scope.Run(GameHintType.Kill, 0.1f, 0.1f);
        scope.Run(GameHintType.Checkpoint, 0.1f);
        // The double kill is still running when the checkpoint arrives, yet the checkpoint neither
        // waits for it nor enters the centre list.
        Assert.Equal([GameHint.HintType.DoubleKill], scope.View.Global);
        Assert.Equal([GameHintTexts.TextOf(GameHint.HintType.Checkpoint)], scope.View.Checkpoints);
        scope.View.Finish();
        // Had the checkpoint been queued behind the double kill, Finish would have started it and
        // this would be true.
        Assert.False(scope.Collector.GlobalHintAnimationInProgress);
        scope.Run(GameHintType.Checkpoint, 0.1f);
        Assert.Equal(2, scope.View.Checkpoints.Count);
        Assert.False(scope.Collector.GlobalHintAnimationInProgress);
    }

    [Fact]
    public void The_view_floats_smiles_from_the_template_and_shows_the_checkpoint_beside_the_centre_hint()
    {
        using var scope = new WorldScope();
        // Registered before CreateForLevel, so that the collector can find its smile template; the
        // first assertion below depends on it.
        HintTemplates.Register();
        var collector = GameHintView.CreateForLevel();
        var view = Assert.IsType<GameHintView>(collector.View);
        try
        {
            Assert.NotNull(collector._smileHintPrefab);
            var picture = collector._smilePictures[2];
            view.ShowSmile(collector._smileHintPrefab!, picture, new Vector3(0f, 0f, 8f));
            view.ShowGlobal(GameHint.HintType.DoubleKill, "DOUBLE KILL");
            view.ShowCheckpoint("CHECKPOINT");
            scope.Host.RunSeconds(0.5f);
            var (type, hint) = Assert.Single(view.Floating);
            // A smile is filed under SingleKill, the type by which DestroyFloating removes it at
            // the end.
            Assert.Equal(GameHint.HintType.SingleKill, type);
            var smile = hint.GetComponent<SmileHint>()!;
            Assert.Same(picture, smile.Picture);
            // The smile was placed at height 0, so a height above 1 after half a second comes from
            // the view or the smile itself.
            Assert.True(hint.Transform.Position.Y > 1f, "the smile floats over the kill");
            Assert.InRange(hint.Transform.LocalScale.X, smile._size * 0.9f, smile._size * 1.2f);
            Assert.Equal(("DOUBLE KILL", "CHECKPOINT"), (view.GlobalText, view.CheckpointText));

            scope.Host.RunSeconds(GameHintView.GlobalDuration);
            Assert.Null(view.CheckpointText);
            view.DestroyFloating(GameHint.HintType.SingleKill);
            Assert.Equal(0, view.FloatingCount);
        }
        finally
        {
            GameObject.Destroy(collector.GameObject);
            scope.Host.RunFrames(1);
        }
    }

    [Theory]
    [InlineData(SmileFace.Grin)]
    [InlineData(SmileFace.Wink)]
    [InlineData(SmileFace.Laugh)]
    [InlineData(SmileFace.Cool)]
    public void A_smile_picture_is_a_bright_face_with_a_dark_rim_on_a_clear_ground(SmileFace face)
    {
        var t = SmilePictures.Paint(face);
        int n = SmilePictures.Size;
        // Two opposite corners lie outside the round face and must be fully transparent.
        Assert.Equal(0f, t.GetPixel(0, 0).A);
        Assert.Equal(0f, t.GetPixel(n - 1, n - 1).A);
        // Samples the middle column three pixels from the edge for the dark rim, then four pixels
        // off the centre for the bright face.
        var rim = t.GetPixel(n / 2, 3);
        Assert.True(rim.A > 0.9f && rim.R < 0.3f, $"rim {rim}");
        var cheek = t.GetPixel(n / 2, n / 2 + 4);
        Assert.True(cheek.A > 0.99f && cheek.R > 0.9f && cheek.G > 0.7f, $"face {cheek}");
        // Paints each other face and compares all pixels, so two faces that came out the same
        // would fail here.
        var others = Enum.GetValues<SmileFace>().Where(f => f != face).Select(SmilePictures.Paint);
        Assert.All(others, o => Assert.False(o.ReadPixels.SequenceEqual(t.ReadPixels), "each face is its own"));
    }
}
