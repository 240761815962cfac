using Chunkshot.Engine.Testing;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Bench;

/// <summary>
/// Taps enemies' heads as the scripted player does, but holds fire in each chunk until one of its enemies has
/// fired (or a few seconds have passed), so the benchmark measures enemies that aim and shoot, not only the player.
/// Each frame's allocation is kept with what happened in it.
/// </summary>
internal sealed class FireFirstPlayer(TestHost host, int tapEvery)
{
    /// <summary>Frames to wait in a chunk whose enemies have not fired yet (4 s at 60 fps).</summary>
    public const int HoldFrames = 240;

    /// <summary>Frames this close after a chunk change or the flight to the next chunk count as the change's.</summary>
    public const int ChunkChangeFrames = 10;

    /// <summary>Frames after a kill that count as the kill's (the fall and the death effects start).</summary>
    public const int KillFrames = 3;

    public int Frames { get; private set; }

    /// <summary>Bytes the main thread allocated in each played frame, with its cause.</summary>
    public FrameAllocations Allocations { get; } = new();

    public void PlayUntil(GameController game, Func<bool> done, int maxFrames)
    {
        PatternController? chunk = null;
        int chunkStart = 0, lastChange = int.MinValue / 2, lastKill = int.MinValue / 2;
        var chunks = ChunkState(game);
        int killed = Killed(game);
        while (!done())
        {
            if (Frames >= maxFrames) throw new TimeoutException($"the level did not end in {maxFrames} frames");
            int first = game.GetFirstActivePatternIndex();
            var current = first >= 0 ? game.Patterns[first] : null;
            if (current != chunk) (chunk, chunkStart) = (current, Frames);
            bool release = Frames - chunkStart >= HoldFrames || (chunk != null && AnyFired(game, chunk));
            if (release && Frames % tapEvery == 0 && ClassicTapPlayer.TargetOnScreen(game) is { } point) host.Tap(point);
            bool flying = InTransit();
            bool lesson = LessonShown();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(1);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var nowChunks = ChunkState(game);
            if (flying || InTransit() || nowChunks != chunks || first != game.GetFirstActivePatternIndex()) lastChange = Frames;
            chunks = nowChunks;
            int nowKilled = Killed(game);
            if (nowKilled != killed) lastKill = Frames;
            killed = nowKilled;
            var cause = done() ? FrameCause.LevelEnd
                : Frames - lastChange < ChunkChangeFrames ? FrameCause.ChunkChange
                : lesson || LessonShown() ? FrameCause.Lesson
                : Frames - lastKill < KillFrames ? FrameCause.Kill
                : FrameCause.Combat;
            Allocations.Add(bytes, cause);
            Frames++;
        }
    }

    // A lesson's popup holds game time still until it is done with.
    private static bool LessonShown() => BaseTutorial.Showing != null;

    // The camera's flight to the next chunk: the chunk after it is built, the one reached comes into play.
    private static bool InTransit() => GameServices.IsActive && GameServices.CurveProgress.InTransition;

    // Chunks finished and chunks still waiting: either changes when the level moves on.
    private static (int Finished, int Inactive) ChunkState(GameController game)
    {
        int finished = 0, inactive = 0;
        foreach (var p in game.Patterns)
        {
            if (p.IsFinished) finished++;
            if (p.IsInactive()) inactive++;
        }
        return (finished, inactive);
    }

    private static int Killed(GameController game)
    {
        int n = 0;
        foreach (var enemies in game.Enemies.Values)
            foreach (var e in enemies)
                if (e.IsKilled) n++;
        return n;
    }

    private static bool AnyFired(GameController game, PatternController chunk) =>
        game.Enemies.TryGetValue(chunk, out var enemies) && enemies.Any(e => e is Enemy { IsShotMade: true });
}
