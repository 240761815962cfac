using System.Numerics;
using Raylib_cs;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// An outlined label drawn once: straight-alpha colour in a render target, and where the text's own position
/// lies inside it (raylib space, Y down) with the sub-pixel phase it was drawn at.
/// </summary>
internal sealed class RaylibLabelPicture(RenderTexture2D target, Vector2 textOrigin)
{
    public RenderTexture2D Target { get; } = target;
    public Vector2 TextOrigin { get; } = textOrigin;
    public int Width => Target.Texture.Width;
    public int Height => Target.Texture.Height;
}
