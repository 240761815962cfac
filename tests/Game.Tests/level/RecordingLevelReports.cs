/*
 * Stands in for the real level reports by appending event statuses, boss statuses and banner calls
 * to separate lists, so order is kept within a list but not between them.
 */
using Chunkshot.Game.Level;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Level;

/// <summary>Keeps what level assembly reports, in order: event statuses, boss statuses and banner calls.</summary>
internal sealed class RecordingLevelReports : ILevelReports
{
    public List<string> EventStatuses { get; } = new();
    public List<BossEventLog> BossStatuses { get; } = new();
    public List<string> Banner { get; } = new();

    /// <summary>
    /// Chunk reports are accepted and dropped, so they leave no trace in the lists.
    /// </summary>
    public void ChunkStarted() { }

    public void ClassicChunkFinished(bool complete, bool last) { }

    public void LogEventStatus(string status) => EventStatuses.Add(status);

    public void BossStatusChanged(int bossLevelNumber, string bossId, BossEventLog status) => BossStatuses.Add(status);

    public void ShowBanner() => Banner.Add("show");

    public void HideBanner() => Banner.Add("hide");
}
