using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>How big and in which colour a hit number of a kind of hit shows.</summary>
[Serializable]
public struct HitScaleColor
{
    public float scale;
    public Color color;

    public HitScaleColor(float scale, Color color)
    {
        this.scale = scale;
        this.color = color;
    }
}
