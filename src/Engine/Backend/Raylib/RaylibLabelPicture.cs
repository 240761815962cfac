using System.Numerics;
using Raylib_cs;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// An outlined label drawn once: a plain texture of straight-alpha colour, its rows bottom-up as a render target
/// holds them, and where the text's own position lies inside it (raylib space, Y down) with the sub-pixel phase
/// it was drawn at.
/// </summary>
internal sealed class RaylibLabelPicture(Texture2D texture, Vector2 textOrigin)
{
    public Texture2D Texture { get; } = texture;
    public Vector2 TextOrigin { get; } = textOrigin;
    public int Width => Texture.Width;
    public int Height => Texture.Height;
}
