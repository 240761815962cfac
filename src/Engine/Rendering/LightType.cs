namespace Chunkshot.Engine.Rendering;

/// <summary>Only directional lights are drawn; the others are kept so content can name them.</summary>
public enum LightType
{
    Directional,
    Point,
    Spot,
}
