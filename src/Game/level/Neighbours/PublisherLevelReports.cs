/*
 * Passes each level report straight on to static publisher code, analytics for progress and the
 * SDK wrapper for the banner, and keeps no state of its own.
 */
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Level;

/// <summary>The level's reports as the publisher takes them: analytics events and the SDK's banner.</summary>
public sealed class PublisherLevelReports : ILevelReports
{
    public void ChunkStarted() => LogAnalytics.ChunkStarted();

    public void ClassicChunkFinished(bool complete, bool last) => Gameplay.Classic.ClassicAnalytics.ChunkFinished(complete, last, null, false);

    public void LogEventStatus(string status) => LogAnalytics.LogEventStatus(status);

    /// <summary>
    /// While LogAnalytics.Boss is null the change is dropped silently, neither queued nor logged.
    /// </summary>
    public void BossStatusChanged(int bossLevelNumber, string bossId, BossEventLog status) =>
        LogAnalytics.Boss?.StatusChanged(bossLevelNumber, bossId, status);

    public void ShowBanner() => VexaKitWrapper.ShowBanner();

    public void HideBanner() => VexaKitWrapper.HideBanner();
}
