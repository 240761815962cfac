using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>A shooting tutorial placed in a chunk: it starts at a chunk progress and points at its target.</summary>
public class Tutorial : BaseTutorial
{
    /// <summary>The camera's progress through the chunk at which the tutorial starts.</summary>
    public float startProgress;

    /// <summary>What it points at: the explosive of an explosion tutorial, the enemy of a kill tutorial.</summary>
    public GameObject? targetObject;
}
