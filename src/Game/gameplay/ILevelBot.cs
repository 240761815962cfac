namespace Chunkshot.Game.Gameplay;

/// <summary>The autoplay bot's hooks into a level: whether it plays, and the game it plays.</summary>
public interface ILevelBot
{
    bool IsActive { get; }

    void InitializeLevelData(IGameController gameController);

    void DeInitializeLevelData();
}
