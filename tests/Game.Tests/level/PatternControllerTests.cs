/*
 * Follows a PatternController, the component on a chunk's root, through its life: StartInit
 * measures the chunk and gathers its elements, ActivatePhysics or PrepareFigures brings it into
 * play, and Finish switches it off. The order matters, because the gathered elements are what the
 * later calls walk over, so tests run frames until StartInit's callback has fired. TestElement
 * records the frame or count of the calls it receives, which lets the tests check timing as well
 * as effect. Most chunks are built by hand from empty objects and boxes; one is loaded from real
 * chunk data.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.Glass;

namespace Chunkshot.Game.Tests.Level;

public class PatternControllerTests
{
    private static (PatternController Pattern, List<TestElement> Elements) Chunk(LevelScope scope, int elements)
    {
        var root = scope.Root("Chunk");
        var list = new List<TestElement>();
        for (int i = 0; i < elements; i++)
        {
            var child = new GameObject("E" + i);
            child.Transform.SetParent(root.Transform, false);
            // Index 3, 10, 17 and so on are inactive, so a chunk of four or more elements also
            // proves that inactive objects are gathered and served like the rest.
            if (i % 7 == 3) child.SetActive(false);
            list.Add(child.AddComponent<TestElement>());
        }
        // The controller is added last, when its children are already in place.
        return (root.AddComponent<PatternController>(), list);
    }

    /// <summary>
    /// The centre is local to the parent, so the box moves with its chunk, and its top lies at
    /// center.Y + size.Y / 2.
    /// </summary>
    private static GameObject Box(GameObject parent, Vector3 center, Vector3 size, int layer = 0)
    {
        var box = new GameObject("Box") { Layer = layer };
        box.Transform.SetParent(parent.Transform, false);
        box.Transform.LocalPosition = center;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }

    [Fact]
    public void InitialisationMeasuresAtOnceAndGathersTheElementsAFrameLater()
    {
        using var scope = new LevelScope();
        var (pattern, elements) = Chunk(scope, 5);
        pattern.Transform.Position = new Vector3(0, 10, 0);
        Box(pattern.GameObject, new Vector3(0, 1, 0), new Vector3(4, 2, 4));
        // This box reaches up to 3 + 4 = 7 and the hostage's to 2 + 3 = 5. Both must be left out
        // of the measure, or characters would make the chunk taller.
        Box(pattern.GameObject, new Vector3(0, 3, 0), new Vector3(1, 8, 1), layer: Layers.Enemy);
        Box(pattern.GameObject, new Vector3(0, 2, 0), new Vector3(1, 6, 1), layer: Layers.Hostage);
        int done = 0;

        pattern.StartInit(() => done++);
        // The plain box spans 0 to 2 in the chunk's own space, which gives 2. The chunk stands at
        // height 10, so a size taken in world heights would show up here.
        Assert.Equal(2f, pattern.ySize, 4);
        // StartInit has returned but no frame has run, so the elements must still be untouched.
        Assert.All(elements, e => Assert.Equal(-1, e.InitFrame));
        scope.RunUntil(() => done > 0, 5);
        Assert.Equal(1, done);
        Assert.All(elements, e => Assert.True(e.InitFrame > 0));
        Assert.Equal(5, pattern.ActivatedElements.Count);
    }

    [Fact]
    public void AChunkWhoseCollidersLieBelowItMeasuresFromItsOwnHeightAndOneWithoutCollidersMeasuresZero()
    {
        using var scope = new LevelScope();
        var (below, _) = Chunk(scope, 0);
        Box(below.GameObject, new Vector3(0, -3, 0), new Vector3(1, 2, 1));
        below.StartInit(() => { });
        // The box spans -4 to -2. The size runs from the chunk's own height, 0, down to -4, which
        // gives 4 and not the box's own height of 2.
        Assert.Equal(4f, below.ySize, 4);

        var (empty, _) = Chunk(scope, 0);
        empty.StartInit(() => { });
        Assert.Equal(0f, empty.ySize);
    }

    [Fact]
    public void ActivationEnablesFiftyElementsAFrameStartingTheFrameAfter()
    {
        using var scope = new LevelScope();
        // 120 elements make two full batches of 50 and a last one of 20, so a short final batch is
        // covered too.
        var (pattern, elements) = Chunk(scope, 120);
        bool ready = false;
        pattern.StartInit(() => ready = true);
        scope.RunUntil(() => ready, 5);

        pattern.ActivatePhysics(isFirstChunk: true);
        Assert.False(pattern.isInactivePattern);
        Assert.All(elements, e => Assert.Equal(-1, e.EnableFrame));
        // The last element is enabled last, so by then the frames of all three batches have been
        // recorded.
        scope.RunUntil(() => elements[119].EnableFrame > 0, 10);
        // The first element's frame is the base: indices 0 to 49 share it, 50 to 99 come one frame
        // later and 100 to 119 two frames later.
        int start = elements[0].EnableFrame;
        Assert.All(elements.Take(50), e => Assert.Equal(start, e.EnableFrame));
        Assert.All(elements.Skip(50).Take(50), e => Assert.Equal(start + 1, e.EnableFrame));
        Assert.All(elements.Skip(100), e => Assert.Equal(start + 2, e.EnableFrame));
    }

    // A bullet's hit effect rides on the prop it struck: a chunk next in play, or coming into play, has room on its
    // props' colliders, a shed with children of its own included, so the hits of the fight grow no child list.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    [InlineData(false, 5)]
    public void AChunkInPlayHasRoomOnItsPropsForTheHitEffectsOfTheFight(bool next, int children)
    {
        // One chunk first, so that what a process does once (loading types, compiling) is not counted.
        HitEffectsOnProps(next, children);
        // Zero allocated bytes means that hanging the effects on the props never had to enlarge a
        // child list.
        Assert.Equal(0, HitEffectsOnProps(next, children));
    }

    /// <summary>
    /// Builds a chunk with two props, brings it into play or prepares it as the next one, then
    /// returns the bytes allocated while the full number of hit effects is hung on each prop.
    /// </summary>
    private static long HitEffectsOnProps(bool next, int children)
    {
        using var scope = new LevelScope();
        var (pattern, _) = Chunk(scope, 0);
        var shed = Box(pattern.GameObject, new Vector3(0, 1, 0), new Vector3(4, 2, 4), layer: Layers.Hard);
        for (int i = 0; i < children; i++) new GameObject("Plank" + i).Transform.SetParent(shed.Transform, false);
        // A prop that is switched off when the chunk is prepared needs the same room, since it may
        // be shown later in the fight.
        var inactive = Box(pattern.GameObject, new Vector3(3, 1, 0), new Vector3(1, 1, 1), layer: Layers.Hard);
        inactive.SetActive(false);
        bool ready = false;
        pattern.StartInit(() => ready = true);
        scope.RunUntil(() => ready, 5);
        // The effects are created before the measurement, so their own memory is not counted.
        var effects = Enumerable.Range(0, Chunkshot.Game.Gameplay.Bullets.HitEffectRoom.OnAProp).Select(i => new GameObject("Hit" + i).Transform).ToArray();
        if (next) pattern.PrepareFigures();
        else pattern.ActivatePhysics(isFirstChunk: false);
        long bytes = 0;
        foreach (var prop in new[] { shed, inactive })
        {
            // The counter covers the current thread alone, so tests running beside this one do not
            // disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var effect in effects) effect.SetParent(prop.Transform, worldPositionStays: true);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The same effects were moved on from the shed to the inactive prop, so the shed is back
        // to its planks and the other prop holds them all. It also shows that making room left no
        // extra children behind.
        Assert.Equal(children, shed.Transform.ChildCount);
        Assert.Equal(effects.Length, inactive.Transform.ChildCount);
        return bytes;
    }

    // The first chunk is on screen from the start, so its panes show at once; a later chunk's wait out the delay.
    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(false, 0.1f)]
    public void TheFirstChunksGlassIsEnabledAtOnceAndALaterChunksWaits(bool isFirstChunk, float opacityAfterASecond)
    {
        using var scope = new LevelScope();
        var (pattern, _) = Chunk(scope, 2);
        var pane = new GameObject("Pane");
        pane.Transform.SetParent(pattern.Transform, false);
        var glass = pane.AddComponent<ActivatedGlass>();
        // Twice as long as the second the test runs, so a pane that waits is still at 0.1 when one
        // enabled at once has reached 0.6.
        glass._delayBeforeOpacity = 2f;
        bool ready = false;
        pattern.StartInit(() => ready = true);
        scope.RunUntil(() => ready, 5);
        Assert.Contains(glass, pattern.ActivatedElements);

        pattern.ActivatePhysics(isFirstChunk);
        scope.Host.RunSeconds(1f);
        Assert.Equal(opacityAfterASecond, glass.CurrentOpacity, 3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void FinishingSwitchesElementsOffAndFeedsTheOnesThatAskedForTwoSeconds(bool asksForUpdates, bool interactWithFinished)
    {
        using var scope = new LevelScope();
        GlobalSettings.InteractWithFinishedChunk = interactWithFinished;
        try
        {
            var (pattern, elements) = Chunk(scope, 4);
            elements[1].WantsUpdates = asksForUpdates;
            bool ready = false;
            pattern.StartInit(() => ready = true);
            scope.RunUntil(() => ready, 5);

            pattern.Finish();
            Assert.True(pattern.IsFinished);
            // The switch decides whether elements are disabled at all: with interaction allowed
            // they stay on, otherwise each is disabled once.
            Assert.All(elements, e => Assert.Equal(interactWithFinished ? 0 : 1, e.DisableCount));
            // Three seconds outlast the two seconds of feeding. At sixty updates a second two
            // seconds give 120, while feeding that never stopped would reach about 180, so the
            // upper bound of 128 proves that it ends.
            scope.Host.RunSeconds(3f);
            int updates = elements[1].UpdateDisableCount;
            if (!asksForUpdates) Assert.Equal(0, updates);
            else Assert.InRange(updates, 120, 128);
            Assert.Equal(0, elements[0].UpdateDisableCount);
        }
        finally
        {
            // LevelScope does not reset this switch, so it is put back here, in a finally block so
            // that a failed check cannot leak it into other tests.
            GlobalSettings.InteractWithFinishedChunk = true;
        }
    }

    [Fact]
    public void AnElementThatFailsWhileFinishingEndsTheWalkAndIsLogged()
    {
        using var scope = new LevelScope();
        GlobalSettings.InteractWithFinishedChunk = false;
        try
        {
            var (pattern, elements) = Chunk(scope, 4);
            elements[1].Throws = true;
            bool ready = false;
            pattern.StartInit(() => ready = true);
            scope.RunUntil(() => ready, 5);
            pattern.Finish();
            // The first element was disabled, the second threw before counting, and the last two
            // were never reached. The exception stays inside Finish and ends up in the log.
            Assert.Equal([1, 0, 0, 0], elements.Select(e => e.DisableCount));
            Assert.Contains(scope.Log.Errors, e => e.Contains("broken element"));
        }
        finally
        {
            GlobalSettings.InteractWithFinishedChunk = true;
        }
    }

    [Fact]
    public void CountsComeFromTheChunkAndTheDifficultyDropsEnemiesOnActivation()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(12);
        var root = scope.Root();
        var chunk = Chunkshot.Game.Chunks.ChunkEditor.InstantiateChunk(
            new Chunkshot.Game.Core.Utils.TextAssetLink("assets/Content/ChunksData/Tower_Middle_01.bytes").Load()!, root.Transform);
        var pattern = chunk.GetComponent<PatternController>()!;
        for (int i = 0; i < 2; i++)
        {
            var segment = new GameObject("Segment" + i);
            segment.Transform.SetParent(chunk.Transform, false);
            // Each segment holds one enemy that no difficulty enables.
            var enemy = new GameObject("Disabled" + i);
            // With all four flags off the enemy is dropped whatever difficulty applies, so the
            // expected counts do not depend on it.
            var enabler = enemy.AddComponent<Chunkshot.Game.Gameplay.Difficulty.DifficultyEnemyEnabler>();
            (enabler.EnableOnDefault, enabler.EnableOnEasy, enabler.EnableOnNormal, enabler.EnableOnHard) = (false, false, false, false);
            segment.AddComponent<Chunkshot.Game.Gameplay.PathSegments.PathSegment>().LinkedEnemies =
                [enemy.AddComponent<Chunkshot.Game.Gameplay.Enemies.Enemy>()];
        }
        bool ready = false;
        pattern.StartInit(() => ready = true);
        scope.RunUntil(() => ready, 5);
        // Three enemies come from the chunk data and two from the added segments. The explosive is
        // the chunk's own, as the test adds none.
        Assert.Equal(5, pattern.GetEnemiesCount());
        Assert.Equal(1, pattern.GetExplosivesCount());
        Assert.True(pattern.IsInactive());

        pattern.ActivatePhysics(false);
        // Activation applies the difficulty and removes the two added enemies: 5 - 2 = 3. Before
        // it they still counted, so a count read too early is higher.
        Assert.Equal(3, pattern.GetEnemiesCount());
        Assert.False(pattern.IsInactive());
    }
}
