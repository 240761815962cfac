using Chunkshot.Engine.Testing;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Bench;

/// <summary>
/// Taps enemies' heads as the scripted player does, but holds fire in each chunk until one of its enemies has
/// fired (or a few seconds have passed), so the benchmark measures enemies that aim and shoot, not only the player.
/// </summary>
internal sealed class FireFirstPlayer(TestHost host, int tapEvery)
{
    /// <summary>Frames to wait in a chunk whose enemies have not fired yet (4 s at 60 fps).</summary>
    public const int HoldFrames = 240;

    public int Frames { get; private set; }

    /// <summary>Bytes the main thread allocated in each played frame, in order.</summary>
    public List<long> FrameBytes { get; } = new();

    /// <summary>The frames at which the chunk in play changed (the next chunk is built and activated then).</summary>
    public List<int> ChunkChanges { get; } = new();

    public void PlayUntil(GameController game, Func<bool> done, int maxFrames)
    {
        PatternController? chunk = null;
        int chunkStart = 0;
        while (!done())
        {
            if (Frames >= maxFrames) throw new TimeoutException($"the level did not end in {maxFrames} frames");
            int first = game.GetFirstActivePatternIndex();
            var current = first >= 0 ? game.Patterns[first] : null;
            if (current != chunk)
            {
                (chunk, chunkStart) = (current, Frames);
                ChunkChanges.Add(Frames);
            }
            bool release = Frames - chunkStart >= HoldFrames || (chunk != null && AnyFired(game, chunk));
            if (release && Frames % tapEvery == 0 && ClassicTapPlayer.TargetOnScreen(game) is { } point) host.Tap(point);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(1);
            FrameBytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Frames++;
        }
    }

    private static bool AnyFired(GameController game, PatternController chunk) =>
        game.Enemies.TryGetValue(chunk, out var enemies) && enemies.Any(e => e is Enemy { IsShotMade: true });
}
