/*
 * Tests on-screen hints at three levels: the single hint quad, the textures that hold the hint
 * texts, and the level's view that shows them. The quad tests work in a QuadScope, which builds a
 * world and a canvas and hands out hints; they show a hint, run host time and watch its events.
 * The level tests create the collector, step frames while its textures draw, and destroy it in a
 * finally block followed by one frame, before the world itself is disposed.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Engine.UI;
using Chunkshot.Game.World.Hints;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.World;

/// <summary>The hint quad itself: its trigger, its clock, its end event, its lifetime and the text textures.</summary>
public class GameHintTests
{
    private sealed class QuadScope : IDisposable
    {
        /// <summary>
        /// A field initialiser runs before the constructor body, so this holds the time scale from
        /// before the world was made. The scale is static and tests change it, so Dispose has to
        /// put it back.
        /// </summary>
        private readonly float _timeScale = EngineTime.TimeScale;

        public QuadScope()
        {
            World = new WorldScope();
            Canvas = UiBuilder.CreateCanvas("Hint test canvas").GameObject;
        }

        public WorldScope World { get; }
        public GameObject Canvas { get; }

        public GameHint NewHint()
        {
            var go = HintTemplates.BuildHint();
            go.Transform.SetParent(Canvas.Transform, false);
            return go.GetComponent<GameHint>()!;
        }

        public void Dispose()
        {
            EngineTime.TimeScale = _timeScale;
            // The canvas goes before the world, with one frame run in between, so that its
            // destruction is carried out while the host still exists.
            GameObject.Destroy(Canvas);
            World.Host.RunFrames(1);
            World.Dispose();
        }
    }

    [Theory]
    [InlineData(GameHint.HintType.HeadShot, "Show", false)]
    [InlineData(GameHint.HintType.DoubleKill, "Show", false)]
    [InlineData(GameHint.HintType.Rampage, "Show2", false)]
    [InlineData(GameHint.HintType.Checkpoint, "Show2", false)]
    [InlineData(GameHint.HintType.HostageTutorial, "ShowHostage", false)]
    [InlineData(GameHint.HintType.CoverSuperkill, "ShowCover", true)]
    [InlineData(GameHint.HintType.CoverDeathAngel, "ShowCover", true)]
    [InlineData(GameHint.HintType.CoverBuildingKill, "Show", true)]
    [InlineData(GameHint.HintType.CoverBridgeKill, "Show", true)]
    public void A_hint_plays_its_kinds_state_and_only_cover_kinds_slow_down_with_the_game(GameHint.HintType type, string state, bool slows)
    {
        using var scope = new QuadScope();
        var hint = scope.NewHint();
        var animator = hint.GetComponent<Animator>()!;
        int finished = 0;
        hint.HintAnimationFinished += _ => finished++;
        // A slow game separates the two clocks. Host seconds are not scaled, so a hint on real
        // time ends within GlobalDuration + 0.3 host seconds, while a cover kind has played only
        // about a tenth of that and is still going.
        EngineTime.TimeScale = 0.1f;
        hint.Show(type, null);
        scope.World.Host.RunSeconds(0.2f);
        Assert.True(animator.GetCurrentStateInfo(0).IsName(state), "playing " + animator.GetCurrentStateInfo(0).Name);
        Assert.Equal(type, hint.CurrentType);

        scope.World.Host.RunSeconds(GameHintView.GlobalDuration + 0.1f);
        Assert.Equal(slows ? 0 : 1, finished);
        Assert.Equal(slows, hint.IsPlaying);
        Assert.True(GetAlpha(hint) < 0.01f || slows, "a finished hint is hidden");
    }

    // A kill streak shows the same hint again and again: each show tells its end once, a show over a playing one
    // ends once, and showing makes no garbage.
    [Fact]
    public void A_hint_shown_again_and_again_tells_each_end_once_without_garbage()
    {
        using var scope = new QuadScope();
        var hint = scope.NewHint();
        int finished = 0;
        hint.HintAnimationFinished += _ => finished++;
        // This first show is left out of the measurement, so that what is made once on first use
        // does not count against the later shows.
        hint.Show(GameHint.HintType.DoubleKill, null);
        scope.World.Host.RunSeconds(GameHintView.GlobalDuration + 0.2f);
        Assert.Equal(1, finished);
        long bytes = 0;
        for (int show = 0; show < 3; show++)
        {
            // Only the DoubleKill show lies between the two readings; whatever the frames allocate
            // is not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            hint.Show(GameHint.HintType.DoubleKill, null);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(hint.IsPlaying);
            scope.World.Host.RunSeconds(0.3f);
            Assert.Equal(1 + show, finished);
            // Takes over the hint 0.3 seconds into its animation, and the interrupted show must
            // not tell an end of its own. In the first round the count is 1 before this call and 2
            // once the new show is over; 3 would mean that both had told.
            hint.Show(GameHint.HintType.TripleKill, null);
            scope.World.Host.RunSeconds(GameHintView.GlobalDuration + 0.2f);
            Assert.False(hint.IsPlaying);
            Assert.Equal(2 + show, finished);
        }
        Assert.Equal(0, bytes);
    }

    // Lifetimes run on game time: at half speed ten seconds last twenty; a short one ends a slowed animation early.
    [Theory]
    [InlineData(GameHint.HintType.HeadShot, 10f, 0.5f, 19f, false)]
    [InlineData(GameHint.HintType.CoverTrapKill, 1f, 0.5f, 1.8f, true)]
    public void A_floating_hint_goes_when_its_game_time_lifetime_ends_and_tells_before_it_goes(
        GameHint.HintType type, float lifetime, float timeScale, float aliveUntil, bool stillAnimating)
    {
        using var scope = new QuadScope();
        var hint = scope.NewHint();
        GameHint? destroyed = null;
        hint.OnHintDestroyed += h => destroyed = h;
        EngineTime.TimeScale = timeScale;
        hint.Show(type, null, lifetime, false, Vector3.Zero);
        scope.World.Host.RunSeconds(aliveUntil);
        Assert.True(hint.GameObject.IsAlive());
        Assert.Null(destroyed);
        // The head shot's animation does not slow down and is long over at 19 seconds, so the hint
        // outlives it. The cover kind's animation is slowed and still runs at 1.8, so there the
        // lifetime cuts it short.
        Assert.Equal(stillAnimating, hint.IsPlaying);
        // Host time is lifetime / timeScale: 10 / 0.5 = 20 for the first row, leaving 20 - 19 +
        // 0.2 = 1.2 to run, and 1 / 0.5 = 2 for the second, leaving 0.4.
        scope.World.Host.RunSeconds(lifetime / timeScale - aliveUntil + 0.2f);
        Assert.Same(hint, destroyed);
        Assert.False(hint.GameObject.IsAlive());
    }

    [Fact]
    public void A_hint_that_follows_a_world_point_sits_over_that_point_on_the_canvas()
    {
        using var scope = new QuadScope();
        // Show receives no camera, so the tag is what makes this one the main camera for the
        // projection.
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        try
        {
            var hint = scope.NewHint();
            hint.Show(GameHint.HintType.HeadShot, null, 10f, true, new Vector3(2f, 1f, 10f));
            scope.World.Host.RunFrames(2);
            var screen = camera.WorldToScreenPoint(new Vector3(2f, 1f, 10f));
            var canvas = scope.Canvas.GetComponent<Canvas>()!;
            // Screen points count pixels from the bottom left corner, anchored positions count
            // canvas units from the centre. On a 1920 by 1080 screen with a scale factor of 2,
            // pixel (1160, 640) becomes (200, 100) / 2 = (100, 50).
            var expected = new Vector2(screen.X - Engine.Core.Screen.Width * 0.5f, screen.Y - Engine.Core.Screen.Height * 0.5f) / canvas.ScaleFactor;
            var at = UiRect.Of(hint.GameObject).AnchoredPosition;
            Assert.InRange(Vector2.Distance(expected, at), 0f, 0.5f);
            Assert.True(at.X > 0f && at.Y > 0f, "a point right of and above the view's centre lands right of and above the canvas centre");
        }
        finally
        {
            GameObject.Destroy(cameraObject);
        }
    }

    [Fact]
    public void The_hint_textures_draw_a_few_at_a_time_each_for_the_same_frames()
    {
        using var world = new WorldScope();
        var collector = GameHintView.CreateForLevel();
        try
        {
            var textures = collector.GetComponent<GameHintTextures>()!;
            var canvases = new List<Canvas>();
            // Canvases outside the current group are switched off, so without the inactive ones
            // the list would miss the groups still to come.
            collector.GetComponentsInChildren(canvases, includeInactive: true);
            Assert.True(canvases.Count > GameHintTextures.DrawnTogether, "enough hint texts to draw in groups");
            var framesDrawn = canvases.ToDictionary(c => c, _ => 0);
            // The limit of 100 frames keeps a drawing that does not end from hanging the test; the
            // check after the loop then fails instead.
            for (int frame = 0; frame < 100 && textures.Drawing; frame++)
            {
                // Read before the frame runs, so each pass counts the canvases that are switched
                // on for that frame.
                var active = canvases.Where(c => c.GameObject.ActiveInHierarchy).ToList();
                Assert.InRange(active.Count, 1, GameHintTextures.DrawnTogether);
                foreach (var c in active) framesDrawn[c]++;
                world.Host.RunFrames(1);
            }
            Assert.False(textures.Drawing);
            Assert.All(framesDrawn.Values, n => Assert.Equal(framesDrawn.Values.First(), n));
            // Equal counts alone would also hold if nothing had been drawn.
            Assert.True(framesDrawn.Values.First() > 0);
            Assert.All(canvases, c => Assert.False(c.GameObject.ActiveInHierarchy));
        }
        finally
        {
            GameObject.Destroy(collector.GameObject);
            world.Host.RunFrames(1);
        }
    }

    [Fact]
    public void Under_a_scene_change_the_hint_textures_wait_until_it_is_over()
    {
        using var world = new WorldScope();
        // A change that never chooses its scene keeps the fade up until its loader goes.
        SceneLoader.LoadUnderCurtain(() => null, 0.1f, null, ScreenCurtain.OfThisFrame());
        var collector = GameHintView.CreateForLevel();
        try
        {
            var textures = collector.GetComponent<GameHintTextures>()!;
            var canvases = new List<Canvas>();
            collector.GetComponentsInChildren(canvases, includeInactive: true);
            for (int frame = 0; frame < 20; frame++)
            {
                // Drawing is false both before the start and after the end. Only together with the
                // check that it turns true later does this show that the textures were waiting and
                // not already done.
                Assert.False(textures.Drawing);
                Assert.All(canvases, c => Assert.False(c.GameObject.ActiveInHierarchy));
                world.Host.RunFrames(1);
            }
            // The change has no scene to go to, so removing its loader is what ends it. The two
            // frames let the destruction happen and the textures notice it.
            GameObject.Destroy(GameObject.Find("SceneLoader(Clone)")!);
            world.Host.RunFrames(2);
            Assert.False(SceneLoader.IsActive);
            Assert.True(textures.Drawing);
            Assert.Contains(canvases, c => c.GameObject.ActiveInHierarchy);
        }
        finally
        {
            GameObject.Destroy(collector.GameObject);
            world.Host.RunFrames(1);
        }
    }

    // The hostage lesson's hint comes at a tap in play: its upper-case text is made once, not at every show.
    [Fact]
    public void The_hostage_hint_reads_its_text_in_upper_case_without_garbage()
    {
        using var world = new WorldScope();
        var source = Chunkshot.Game.Publisher.LocalisedString.GetLocalisedString(GameHintTexts.KeyOf(GameHint.HintType.HostageTutorial)!);
        // This read may still build the upper-case string, so it stays outside the measured part.
        // The second read has to return a stored one, since converting again would allocate.
        var first = GameHintTexts.TextOf(GameHint.HintType.HostageTutorial);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = GameHintTexts.TextOf(GameHint.HintType.HostageTutorial);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(source.ToUpperInvariant(), first);
        Assert.Equal(first, again);
        // Guards the test itself: if the source were already in capitals, the comparison with its
        // upper-case form would prove nothing.
        Assert.NotEqual(first, source);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Every_kind_with_a_text_gets_a_texture_drawn_once_at_level_start()
    {
        using var world = new WorldScope();
        var collector = GameHintView.CreateForLevel();
        try
        {
            var textures = collector.GetComponent<GameHintTextures>()!;
            foreach (var type in Enum.GetValues<GameHint.HintType>())
            {
                bool hasText = GameHintTexts.TextOf(type).Length > 0;
                // Holds in both directions: a kind with a text must have a texture, and a kind
                // without one must not.
                Assert.Equal(hasText, textures.TextureOf(type) != null);
                Assert.Equal(GameHintTexts.TextOf(type), textures.TextOf(type));
            }
            Assert.Null(textures.TextureOf(GameHint.HintType.SingleKill));
            Assert.True(textures.Drawing);
            // Two frames for each group of textures drawn together, and one to switch the last group off.
            int drawn = Enum.GetValues<GameHint.HintType>().Count(t => GameHintTexts.TextOf(t).Length > 0);
            // Adding DrawnTogether - 1 before the integer division rounds up, so a last group that
            // is not full still counts. With 10 texts drawn 4 at a time, (10 + 3) / 4 = 3 groups,
            // and 3 * 2 + 1 = 7 frames.
            world.Host.RunFrames((drawn + GameHintTextures.DrawnTogether - 1) / GameHintTextures.DrawnTogether * 2 + 1);
            Assert.False(textures.Drawing);
            var canvases = new List<Canvas>();
            collector.GetComponentsInChildren(canvases, includeInactive: true);
            Assert.NotEmpty(canvases);
            Assert.All(canvases, c => Assert.False(c.GameObject.ActiveInHierarchy));

            var view = (GameHintView)collector.View!;
            view.ShowGlobal(GameHint.HintType.Rampage, GameHintTexts.TextOf(GameHint.HintType.Rampage));
            // Compared by reference: the view shows the texture drawn at level start and does not
            // make another.
            Assert.Same(textures.TextureOf(GameHint.HintType.Rampage), view.GlobalHint!.Texture);
        }
        finally
        {
            GameObject.Destroy(collector.GameObject);
            world.Host.RunFrames(1);
        }
    }

    [Fact]
    public void A_levels_centre_hint_waits_made_and_hidden_so_a_kill_streak_in_combat_only_shows_it()
    {
        using var world = new WorldScope();
        var collector = GameHintView.CreateForLevel();
        try
        {
            world.Host.RunFrames(2);
            var view = (GameHintView)collector.View!;
            var hint = view.GlobalHint;
            Assert.NotNull(hint);
            Assert.False(hint!.IsPlaying);
            Assert.Equal(0f, GetAlpha(hint));
            // Counted just before the show and compared with no frame in between, so an object
            // made by ShowGlobal itself would change the number.
            int objects = world.Host.Host.ObjectCount;
            view.ShowGlobal(GameHint.HintType.DoubleKill, GameHintTexts.TextOf(GameHint.HintType.DoubleKill));
            Assert.Same(hint, view.GlobalHint);
            Assert.Equal(objects, world.Host.Host.ObjectCount);
            world.Host.RunFrames(10);
            Assert.True(hint.IsPlaying);
            Assert.True(GetAlpha(hint) > 0f);
        }
        finally
        {
            GameObject.Destroy(collector.GameObject);
            world.Host.RunFrames(1);
        }
    }

    /// <summary>
    /// A hint without a canvas group counts as fully visible, so the checks that a hint is hidden
    /// fail when the group is missing.
    /// </summary>
    private static float GetAlpha(GameHint hint) => hint.GetComponent<CanvasGroup>()?.Alpha ?? 1f;
}
