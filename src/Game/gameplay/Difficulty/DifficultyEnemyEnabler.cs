using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Difficulty;

/// <summary>Which game difficulties an enemy placed in a chunk is present at; all on unless the chunk says otherwise.</summary>
public class DifficultyEnemyEnabler : Behaviour
{
    public bool EnableOnDefault = true;
    public bool EnableOnEasy = true;
    public bool EnableOnNormal = true;
    public bool EnableOnHard = true;
}
