using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Shared look of line and trail renderers: width along the line (start to end, times an optional curve
/// and a multiplier) and a colour gradient, tinted by the material colour when a material is set.
/// </summary>
public abstract class PolylineRenderer : Renderer
{
    private LinePoint[] _buffer = new LinePoint[16];
    private int _count;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public float WidthMultiplier { get; set; } = 1f;
    /// <summary>Width factor by position 0..1 along the line (e.g. a curve's Evaluate); replaces start/end widths.</summary>
    public Func<float, float>? WidthCurve { get; set; }
    public Gradient ColorGradient { get; set; } = Gradient.Constant(Color.White);
    /// <summary>Adds light instead of blending (tracers, sparks).</summary>
    public bool Additive { get; set; }

    public Color StartColor
    {
        get => ColorGradient.Evaluate(0);
        set => ColorGradient = Gradient.Between(value, EndColor);
    }

    public Color EndColor
    {
        get => ColorGradient.Evaluate(1);
        set => ColorGradient = Gradient.Between(StartColor, value);
    }

    /// <summary>The points drawn this frame (after <see cref="Prepare"/>), for tools and tests.</summary>
    public ReadOnlySpan<LinePoint> DrawnPoints => _buffer.AsSpan(0, _count);

    protected void BeginPoints(int capacity)
    {
        if (_buffer.Length < capacity) _buffer = new LinePoint[Math.Max(capacity, _buffer.Length * 2)];
        _count = 0;
    }

    /// <summary>Appends a world point at position <paramref name="t"/> (0..1) along the line.</summary>
    protected void AddPoint(Vector3 world, float t)
    {
        float width = (WidthCurve != null ? WidthCurve(t) : StartWidth + (EndWidth - StartWidth) * t) * WidthMultiplier;
        var tint = SharedMaterial?.Color ?? Color.White;
        _buffer[_count++] = new LinePoint(world, width, ColorGradient.Evaluate(t) * tint);
    }

    protected int PointCount => _count;

    protected PolylineDraw Draw(bool loop) => new(_buffer.AsMemory(0, _count), loop, Additive, GameObject.Layer);

    protected internal override void OnCloned(Scene.Component original)
    {
        base.OnCloned(original);
        _buffer = new LinePoint[_buffer.Length];
        _count = 0;
    }
}
