namespace Chunkshot.Game.Publisher;

/// <summary>A chunk as analytics sees it: its name, its explosive and enemy counts, and whether it is still waiting.</summary>
public interface ILoggablePattern
{
    string GetName();

    int GetExplosivesCount();

    int GetEnemiesCount();

    bool IsInactive();
}
