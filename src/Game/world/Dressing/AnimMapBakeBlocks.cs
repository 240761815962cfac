using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.World.Dressing;

/// <summary>The animation-offset blocks of each baked-animation material, made by the first crowd that draws it.</summary>
public sealed class AnimMapBakeBlocks
{
    public readonly Dictionary<int, MaterialPropertyBlock[]> ByMaterial = new();
}
