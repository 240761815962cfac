/*
 * Forwards each call with its arguments unchanged to static analytics code: world, level and
 * performance moments go to LogAnalytics, exceptions to AppExceptionReporter. It holds no state,
 * so the caller alone decides the order of LevelInit and LevelDeInit.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Publisher;

/// <summary>The lower layers' analytics moments, turned into the game's analytics records.</summary>
public sealed class CoreAnalyticsReporter : ICoreAnalytics
{
    public void WorldChanged(string now, string previous) => LogAnalytics.LogWorldChange(now, previous);

    public void LevelInit(GameMode mode) => LogAnalytics.Init(mode);

    public void LevelDeInit() => LogAnalytics.DeInit();

    public void PerformanceTier(bool high, string moment) => LogAnalytics.LogPerformance(high, moment);

    public void AppException(string place, string reason) => AppExceptionReporter.Report(place, reason);
}
