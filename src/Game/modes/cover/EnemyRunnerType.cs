namespace Chunkshot.Game.Modes.Cover;

/// <summary>The kind of a cover-mode enemy runner, named by its template.</summary>
public enum EnemyRunnerType
{
    Default = 0,
    Strong = 1,
    Armored = 2,
    Boss = 3,
    Other = 1000,
}
