using Chunkshot.Game.World.Tutorials;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Chunks.Authoring;

public sealed class TutorialSource
{
    public TutorialType Type;
    public float Start;

    /// <summary>Id of the object the tutorial points at.</summary>
    public string? Target;
}
