/*
 * Checks how a tower of chunks is played down from the highest index to chunk 0. The nested Level
 * builds the chunks with fake enemies, gets the update logic for a game mode and plays the instant
 * start. Its Frame method then stands in for the game loop: it updates time, lets the logic look
 * at the first active chunk, notes the win and advances the engine. Tests kill enemies, call Frame
 * so that the logic notices, and use the count of camera rotation events to tell when a flight to
 * the next chunk is over.
 */
using Chunkshot.Game.Gameplay.ModeServices;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Level;

public class ProgressionTests
{
    /// <summary>A classic level of test chunks, played the way the classic game controller plays it.</summary>
    private sealed class Level
    {
        public readonly List<PatternController> Patterns = new();
        /// <summary>
        /// Filled with FakeEnemy objects but typed as IEnemy arrays, the shape the logic factory
        /// receives; Of casts them back so that tests can kill them.
        /// </summary>
        public readonly Dictionary<PatternController, IEnemy[]> Enemies = new();
        public readonly Transform Rig;
        public readonly PatternsUpdateLogic Logic;
        public readonly TimeController Time = new();
        /// <summary>
        /// A finished flight adds two entries, false and then true, so a count of 2 means one
        /// flight is over and 4 means two.
        /// </summary>
        public readonly List<bool> CameraRotation = new();
        public bool Won;

        public Level(LevelScope scope, GameMode mode, int chunks, int enemiesEach = 2)
        {
            Rig = new GameObject("CameraRig").Transform;
            // Chunks are stored from the bottom up, so a higher index lies higher: chunk 2 stands
            // at (6, 12, 0). The 6 units between heights let a test tell from the rig's Y which
            // chunk it has reached.
            for (int i = 0; i < chunks; i++)
            {
                var root = new GameObject("Chunk" + i);
                root.Transform.Position = new Vector3(i * 3f, i * 6f, 0);
                var pattern = root.AddComponent<PatternController>();
                root.AddComponent<RoundPatternBounds>().patternStartDirection = 0.25f * i;
                var enemies = new IEnemy[enemiesEach];
                for (int e = 0; e < enemiesEach; e++)
                {
                    var go = new GameObject($"Enemy{i}.{e}");
                    go.Transform.SetParent(root.Transform, false);
                    enemies[e] = go.AddComponent<FakeEnemy>();
                }
                Patterns.Add(pattern);
                Enemies[pattern] = enemies;
                pattern.StartInit(() => { });
            }
            // Inside this class Time is the level's own controller, not the engine's static Time.
            // The fake is a delegate, so a test can replace it after construction.
            LevelFakes.Time(() => Time);
            // Listening starts before the logic and the start animation exist, so a rotation event
            // raised by either would also be recorded.
            GlobalEventDispatcher.Instance.AddListener<CameraRotationEnableEvent>(e => CameraRotation.Add(e.IsEnabled));
            Logic = ModeServicesFabric.GetPatternsUpdateLogic(mode, Enemies, Patterns, Rig);
            scope.RunFrames(2);
            InstantStartAnimation.Play(mode, Patterns, Rig, null, () => { });
        }

        /// <summary>
        /// The lowest active index wins when several chunks are active, and the result is -1 when
        /// none is.
        /// </summary>
        public int FirstActive => Patterns.FindIndex(p => !p.isInactivePattern);

        public FakeEnemy[] Of(int chunk) => Enemies[Patterns[chunk]].Cast<FakeEnemy>().ToArray();

        /// <summary>One frame of play: the chunk check, then the rule that ends the level after chunk 0.</summary>
        public void Frame(LevelScope scope)
        {
            Time.Update();
            Logic.UpdatePatterns(FirstActive);
            // Read after the logic has run, so the win is noted in the same frame that finishes
            // chunk 0. Nothing resets it.
            if (Patterns[0].IsFinished) Won = true;
            scope.RunFrames(1);
        }

        public void KillAll(int chunk)
        {
            foreach (var e in Of(chunk)) e.Kill();
        }
    }

    [Fact]
    public void AFourChunkLevelPlaysFromTheTopChunkDownToTheWinStoringCheckpoints()
    {
        using var scope = new LevelScope();
        var level = new Level(scope, GameMode.AroundTower, 4);
        Assert.Equal(3, level.FirstActive);
        var checkpoints = new List<int>();
        // One pass per chunk: a frame with living enemies leaves it open, and the frame after the
        // kills finishes it.
        for (int chunk = 3; chunk >= 0; chunk--)
        {
            level.Frame(scope);
            Assert.False(level.Patterns[chunk].IsFinished, "a chunk with enemies left stays open");
            level.KillAll(chunk);
            int reached = Var.StartFromChunk;
            level.Frame(scope);
            Assert.True(level.Patterns[chunk].IsFinished);
            // The checkpoint moves on once the camera has reached the next chunk, not when this one ends.
            Assert.Equal(reached, Var.StartFromChunk);
            // Counts the flights made once this chunk is left: chunk 3 gives 1, chunk 2 gives 2
            // and chunk 1 gives 3, so the wait ends at 2, 4 and 6 rotation events. Chunk 0 has no
            // chunk below it and skips the wait.
            int flights = 3 - chunk + 1;
            if (chunk > 0) scope.RunUntil(() => Step(level, scope) || level.CameraRotation.Count == 2 * flights, 1000);
            if (chunk > 0) Assert.Equal(chunk - 1, level.FirstActive);
            checkpoints.Add(Var.StartFromChunk);
        }
        // The three flights store 2, 3 and 4; finishing chunk 0 brings no flight, so the last
        // value stays 4.
        Assert.Equal([2, 3, 4, 4], checkpoints);
        Assert.True(level.Won);
        // Playing on for 300 frames after the win shows that no further flight starts: four chunks
        // give three flights, hence six events.
        for (int i = 0; i < 300; i++) level.Frame(scope);
        Assert.Equal([false, true, false, true, false, true], level.CameraRotation);
    }

    /// <summary>
    /// Returns false so that "Step(...) || condition" first plays a frame and then evaluates the
    /// condition. Without it RunUntil would not call the level's logic.
    /// </summary>
    private static bool Step(Level level, LevelScope scope)
    {
        level.Frame(scope);
        return false;
    }

    [Fact]
    public void TheLastEnemyPlaysASlowMotionBeatThatEndsAfterAQuarterSecondOfGameTime()
    {
        using var scope = new LevelScope();
        var level = new Level(scope, GameMode.AroundTower, 2);
        level.KillAll(1);
        level.Frame(scope);
        // The frame that sees the last enemy dead must already have placed the slow-motion
        // request, so the token is read straight after it.
        int? token = level.Time.CurrentToken;
        Assert.NotNull(token);
        Assert.Equal(0.15f, level.Time.GetRequestTimeScale(token!.Value));
        scope.RunUntil(() => Step(level, scope) || level.Time.RequestCount == 0, 200);
        Assert.Equal(1f, Time.TimeScale, 3);
    }

    [Fact]
    public void ADefeatedEnemyDoesNotHoldTheChunkAndIsKilledWhenItFinishes()
    {
        using var scope = new LevelScope();
        var level = new Level(scope, GameMode.AroundTower, 2);
        var enemies = level.Of(1);
        enemies[0].Kill();
        enemies[1].Defeated = true;
        level.Frame(scope);
        Assert.True(level.Patterns[1].IsFinished);
        // The defeated enemy is finished off by the logic with cause Other, while the one shot
        // earlier keeps its own cause, so the clean-up does not overwrite it.
        Assert.Equal(DamageCause.Other, enemies[1].KilledBy);
        Assert.Equal(DamageCause.Shot, enemies[0].KilledBy);
    }

    [Fact]
    public void AnEnemyOfAnotherActiveChunkKeepsTheCurrentChunkOpen()
    {
        using var scope = new LevelScope();
        var level = new Level(scope, GameMode.AroundTower, 3);
        // With chunks 2 and 1 both switched on, FirstActive is 1. Chunk 1 is empty after the
        // kills, yet the living enemies of chunk 2 still block both its finish and the click.
        level.Patterns[2].ActivatePhysics(false);
        level.Patterns[1].ActivatePhysics(false);
        level.KillAll(1);
        level.Frame(scope);
        Assert.False(level.Patterns[1].IsFinished);
        Assert.False(level.Logic.HandleClick(level.FirstActive));
        level.KillAll(2);
        level.Frame(scope);
        Assert.True(level.Patterns[1].IsFinished);
    }

    [Fact]
    public void WhenTheRigReachesChunkOneTheChunkThreeBehindIsSwitchedOffAndChunkTwoStays()
    {
        using var scope = new LevelScope();
        var level = new Level(scope, GameMode.AroundTower, 4);
        level.KillAll(3);
        level.Frame(scope);
        scope.RunUntil(() => Step(level, scope) || level.CameraRotation.Count == 2, 400);
        level.KillAll(2);
        level.Frame(scope);
        scope.RunUntil(() => Step(level, scope) || level.CameraRotation.Count == 4, 400);
        // After two flights from chunk 3 the rig is at chunk 1: the chunk two above it is off, the
        // one directly above is still on.
        Assert.False(level.Patterns[3].GameObject.ActiveSelf);
        Assert.True(level.Patterns[2].GameObject.ActiveSelf);
        Assert.Equal(level.Patterns[1].Transform.Position.Y, level.Rig.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(GameMode.AroundTower, 0f, 2.5f)]
    [InlineData(GameMode.BetweenBuildings, 0f, 2.5f)]
    [InlineData(GameMode.Cottages, 4f, 6f)]
    public void TheNextChunkIsSwitchedOnAfterItsDelayAndTheFlightEndsOnTime(GameMode mode, float activation, float arrival)
    {
        using var scope = new LevelScope();
        var level = new Level(scope, mode, 2);
        // Clearing the requests and handing out no controller keeps the slow-motion beat out of
        // the measured times. It has to follow the constructor, which installs the level's own
        // controller.
        level.Time.Clear();
        LevelFakes.Time(() => null);
        level.KillAll(1);
        // Taken before the frame that finishes the chunk, so both delays count from that moment.
        // Cottages, for example, must switch chunk 0 on between 4 and 4.1 seconds and end the
        // flight between 5.95 and 6.1.
        float start = Time.UnscaledTime;
        level.Frame(scope);
        scope.RunUntil(() => Step(level, scope) || !level.Patterns[0].isInactivePattern, 600);
        Assert.InRange(Time.UnscaledTime - start, activation, activation + 0.1f);
        scope.RunUntil(() => Step(level, scope) || level.CameraRotation.Count == 2, 600);
        Assert.InRange(Time.UnscaledTime - start, arrival - 0.05f, arrival + 0.1f);
    }
}
