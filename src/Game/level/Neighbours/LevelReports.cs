using Chunkshot.Game.Config;
using Chunkshot.Game.Modes.Boss.BossEvent;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Level;

/// <summary>
/// What level assembly reports to analytics and the banner. The publisher layer connects these at start-up;
/// until then nothing is sent. Failures go through <see cref="AppExceptionReporter"/> instead.
/// </summary>
public static class LevelReports
{
    /// <summary>The camera reached the next chunk of a classic level.</summary>
    public static Action? ChunkStarted;

    /// <summary>A classic chunk was left: (complete, last chunk).</summary>
    public static Action<bool, bool>? ClassicChunkFinished;

    /// <summary>A live-event status step, e.g. "wave_started".</summary>
    public static Action<string>? LogEventStatus;

    /// <summary>The boss event changed: (boss level number, boss id, status).</summary>
    public static Action<int, string, BossEventLog>? BossStatusChanged;

    public static Action? ShowBanner;
    public static Action? HideBanner;

    internal static void Reset()
    {
        ChunkStarted = null;
        ClassicChunkFinished = null;
        LogEventStatus = null;
        BossStatusChanged = null;
        ShowBanner = null;
        HideBanner = null;
    }
}
