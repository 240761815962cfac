using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Config.Worlds;

/// <summary>A world's few colours; switching worlds recolours sky, fog, facades and ground together.</summary>
public sealed class WorldPalette
{
    public Color skyTop = new(0.35f, 0.62f, 0.95f);
    public Color skyBottom = new(0.78f, 0.88f, 0.98f);
    public Color fog = new(0.3037113f, 0.6483698f, 0.990566f);
    public Color buildingMain = new(0.93f, 0.86f, 0.74f);
    public Color buildingAccent = new(0.80f, 0.36f, 0.27f);
    public Color ground = new(0.45f, 0.58f, 0.36f);
}
