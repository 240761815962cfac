namespace Chunkshot.Game.Publisher;

/// <summary>A chunk of the running level as the analytics see it.</summary>
public interface ILoggablePattern
{
    string GetName();

    int GetExplosivesCount();

    int GetEnemiesCount();

    bool IsInactive();
}
