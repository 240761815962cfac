using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Hints;

/// <summary>The exclamation mark shown above an enemy that noticed the player.</summary>
public class EnemyMarks : Behaviour
{
    /// <summary>Height of the mark above the enemy.</summary>
    public float _exclamationPosY = 2.2f;

    public bool IsActive { get; protected set; }
}
