namespace Chunkshot.Game.Core;

/// <summary>Where the layers below the publisher report to analytics; the publisher provides it, and with none nothing is sent.</summary>
public interface ICoreAnalytics
{
    /// <summary>The reported world changed from <paramref name="previous"/> (the stored world id) to <paramref name="now"/>.</summary>
    void WorldChanged(string now, string previous);

    /// <summary>A level scene's data hub started, with the level's mode.</summary>
    void LevelInit(GameMode mode);

    /// <summary>A level scene's data hub was torn down.</summary>
    void LevelDeInit();

    /// <summary>The device's performance tier, high or low, as loading ends ("start") or after a re-measure moved it ("change").</summary>
    void PerformanceTier(bool high, string moment);

    /// <summary>A failure worth counting: where it happened and why (logged as well).</summary>
    void AppException(string place, string reason);
}
