using Chunkshot.Game.Config;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Level;

/// <summary>
/// What level assembly reports to analytics and the banner, through the game context's reporter.
/// Failures go through <see cref="AppExceptionReporter"/> instead.
/// </summary>
public static class LevelReports
{
    private static ILevelReports Sink => GameContext.Current.Require<ILevelReports>();

    /// <summary>The camera reached the next chunk of a classic level.</summary>
    public static void ChunkStarted() => Sink.ChunkStarted();

    /// <summary>A classic chunk was left: (complete, last chunk).</summary>
    public static void ClassicChunkFinished(bool complete, bool last) => Sink.ClassicChunkFinished(complete, last);

    /// <summary>A live-event status step, e.g. "wave_started".</summary>
    public static void LogEventStatus(string status) => Sink.LogEventStatus(status);

    /// <summary>The boss event changed: (boss level number, boss id, status).</summary>
    public static void BossStatusChanged(int bossLevelNumber, string bossId, BossEventLog status) =>
        Sink.BossStatusChanged(bossLevelNumber, bossId, status);

    public static void ShowBanner() => Sink.ShowBanner();

    public static void HideBanner() => Sink.HideBanner();
}
