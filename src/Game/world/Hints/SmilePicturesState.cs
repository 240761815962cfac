using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.World.Hints;

/// <summary>The smile pictures' materials of one game, painted once and kept for every level.</summary>
public sealed class SmilePicturesState
{
    public Material[]? Materials;
}
