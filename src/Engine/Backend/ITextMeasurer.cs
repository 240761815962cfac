using System.Numerics;

namespace Chunkshot.Engine.Backend;

/// <summary>Measures a single line of text drawn at a font size in pixels.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize, bool bold);
}
