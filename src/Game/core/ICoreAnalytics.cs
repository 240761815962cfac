namespace Chunkshot.Game.Core;

/// <summary>Where core services report to analytics; the publisher layer provides it, and with none nothing is sent.</summary>
public interface ICoreAnalytics
{
    /// <summary>The reported world changed from <paramref name="previous"/> (the stored world id) to <paramref name="now"/>.</summary>
    void WorldChanged(string now, string previous);

    /// <summary>A level scene's data hub started, with the level's mode.</summary>
    void LevelInit(GameMode mode);

    /// <summary>A level scene's data hub was torn down.</summary>
    void LevelDeInit();
}
