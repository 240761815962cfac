using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.World;

/// <summary>The palette changers made since the last batch was coloured, by the material they take.</summary>
public sealed class WorldPaletteBatch
{
    public bool IsNeedUpdate;
    public readonly List<Renderer> Architecture = new(100);
    public readonly List<Renderer> Glasses = new(100);
    public readonly List<Renderer> Water = new(10);
    public readonly List<WorldPaletteChanger> Objects = new(100);
}
