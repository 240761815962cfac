using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// The UI's draw commands for one frame, drawn in order over the 3D image. Pixels with the origin at the
/// bottom-left and Y up (the backend flips); angles in degrees from +X, counter-clockwise.
/// </summary>
public sealed class DrawList2D
{
    private static readonly Rect FullUv = new(0, 0, 1, 1);
    private readonly List<DrawCommand2D> _commands = new();
    private readonly Stack<Rect> _clips = new();

    public IReadOnlyList<DrawCommand2D> Commands => _commands;
    public int Count => _commands.Count;
    /// <summary>The clip in force for the next command, if any.</summary>
    public Rect? CurrentClip => _clips.Count > 0 ? _clips.Peek() : null;

    public void Clear()
    {
        _commands.Clear();
        _clips.Clear();
    }

    public void FillRect(Rect rect, Color color) =>
        Add(new DrawCommand2D { Kind = DrawKind2D.Rect, Rect = rect, Color = color });

    public void FillRoundedRect(Rect rect, float radius, Color color) => FillRoundedRect(rect, CornerRadii.Uniform(radius), color);

    /// <summary>Radii larger than the rectangle allows are shrunk to fit.</summary>
    public void FillRoundedRect(Rect rect, CornerRadii radii, Color color) =>
        Add(new DrawCommand2D { Kind = DrawKind2D.RoundedRect, Rect = rect, Radii = radii.FitTo(rect.Width, rect.Height), Color = color });

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Add(new DrawCommand2D { Kind = DrawKind2D.Circle, A = center, Radius = radius, Color = color });

    public void Ring(Vector2 center, float innerRadius, float outerRadius, Color color) =>
        Add(new DrawCommand2D { Kind = DrawKind2D.Ring, A = center, InnerRadius = innerRadius, Radius = outerRadius, Color = color });

    /// <summary>A slice from <paramref name="startAngle"/> over <paramref name="sweep"/> degrees (negative: clockwise).</summary>
    public void FillSector(Vector2 center, float radius, float startAngle, float sweep, Color color, float innerRadius = 0f) =>
        Add(new DrawCommand2D
        {
            Kind = DrawKind2D.Sector, A = center, Radius = radius, InnerRadius = innerRadius,
            StartAngle = startAngle, Sweep = sweep, Color = color,
        });

    /// <summary>A radial fill: <paramref name="amount"/> 0..1 of a full turn, starting at the top and running clockwise.</summary>
    public void FillRadial(Vector2 center, float radius, float amount, Color color, float innerRadius = 0f, float startAngle = 90f, bool clockwise = true)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        FillSector(center, radius, startAngle, (clockwise ? -360f : 360f) * amount, color, innerRadius);
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Add(new DrawCommand2D { Kind = DrawKind2D.Line, A = from, B = to, Width = width, Color = color });

    /// <summary>A filled triangle; the corners may come in either order.</summary>
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Add(new DrawCommand2D { Kind = DrawKind2D.Triangle, A = a, B = b, C = c, Color = color });

    /// <summary>
    /// A texture or render texture stretched over <paramref name="dest"/>. <paramref name="uv"/> picks part of it
    /// (0..1, origin bottom-left); <paramref name="slice"/> keeps borders unstretched.
    /// </summary>
    public void Image(TextureBase texture, Rect dest, Color tint, Rect? uv = null, NineSlice? slice = null, float rotation = 0f) =>
        Add(new DrawCommand2D
        {
            Kind = DrawKind2D.Image, Texture = texture, Rect = dest, Color = tint, Uv = uv ?? FullUv, Slice = slice, Rotation = rotation,
        });

    /// <summary>
    /// One line of text whose line box (height = <paramref name="size"/>) has its bottom-left corner at
    /// <paramref name="position"/>. Measure with the graphics device's text measurer to align it.
    /// </summary>
    public void Text(string text, Vector2 position, float size, Color color, bool bold = false, float outlineWidth = 0f, Color outlineColor = default) =>
        Add(new DrawCommand2D
        {
            Kind = DrawKind2D.Text, Text = text, A = position, FontSize = size, Color = color, Bold = bold,
            Width = outlineWidth, OutlineColor = outlineColor,
        });

    /// <summary>Clips later commands to the rectangle, intersected with any clip already in force.</summary>
    public void PushClip(Rect rect)
    {
        var clip = _clips.Count > 0 ? Rect.Intersect(_clips.Peek(), rect) : rect;
        _clips.Push(clip);
        Add(new DrawCommand2D { Kind = DrawKind2D.PushClip, Rect = clip, HasClip = true });
    }

    /// <summary>Restores the clip in force before the matching <see cref="PushClip"/>.</summary>
    public void PopClip()
    {
        if (_clips.Count == 0) throw new InvalidOperationException("PopClip without a matching PushClip.");
        _clips.Pop();
        var restored = _clips.Count > 0 ? _clips.Peek() : default;
        Add(new DrawCommand2D { Kind = DrawKind2D.PopClip, Rect = restored, HasClip = _clips.Count > 0 });
    }

    private void Add(in DrawCommand2D command) => _commands.Add(command);
}
