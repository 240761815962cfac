using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// One recorded UI draw. Pixels, origin bottom-left, Y up; angles in degrees from +X, counter-clockwise.
/// Which fields matter depends on <see cref="Kind"/>; the others stay at their defaults.
/// </summary>
public struct DrawCommand2D
{
    public DrawKind2D Kind;
    /// <summary>Rect, RoundedRect, Image (destination), PushClip and PopClip (the clip now in force).</summary>
    public Rect Rect;
    /// <summary>Fill colour, line colour, image tint or text colour.</summary>
    public Color Color;
    /// <summary>RoundedRect only.</summary>
    public CornerRadii Radii;
    /// <summary>Circle, Ring and Sector centre; Line start; Triangle first corner; Text position (bottom-left of the line).</summary>
    public Vector2 A;
    /// <summary>Line end; Triangle second corner.</summary>
    public Vector2 B;
    /// <summary>Triangle third corner.</summary>
    public Vector2 C;
    /// <summary>Circle, Ring and Sector outer radius.</summary>
    public float Radius;
    /// <summary>Ring and Sector inner radius (0 = a full pie).</summary>
    public float InnerRadius;
    public float StartAngle;
    /// <summary>Sector extent in degrees; negative runs clockwise.</summary>
    public float Sweep;
    /// <summary>Line width; Text outline width.</summary>
    public float Width;
    /// <summary>Image rotation about the destination's centre, degrees counter-clockwise.</summary>
    public float Rotation;
    public TextureBase? Texture;
    /// <summary>Image source in 0..1 texture coordinates, origin bottom-left.</summary>
    public Rect Uv;
    public NineSlice? Slice;
    public string? Text;
    public float FontSize;
    public bool Bold;
    /// <summary>Text outline colour.</summary>
    public Color OutlineColor;
    /// <summary>PopClip: false when no clip is left in force.</summary>
    public bool HasClip;
}
