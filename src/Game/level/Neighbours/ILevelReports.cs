using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Level;

/// <summary>What level assembly reports to analytics and the banner.</summary>
public interface ILevelReports
{
    /// <summary>The camera reached the next chunk of a classic level.</summary>
    void ChunkStarted();

    /// <summary>A classic chunk was left.</summary>
    void ClassicChunkFinished(bool complete, bool last);

    /// <summary>A live-event status step, e.g. "wave_started".</summary>
    void LogEventStatus(string status);

    void BossStatusChanged(int bossLevelNumber, string bossId, BossEventLog status);

    void ShowBanner();

    void HideBanner();
}
