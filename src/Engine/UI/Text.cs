using System.Numerics;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A label: sizes in canvas units (reference pixels), bold and outline for the game's look, nine
/// alignments, word wrap and best fit measured with the backend's text measurer, and rich text
/// (see <see cref="RichTextParser"/>) when the value holds tags. Not a raycast target by default, so
/// a label over the play area never eats a shot.
/// </summary>
public sealed partial class Text : Graphic
{
    private static readonly ITextMeasurer Fallback = new HeadlessTextMeasurer();
    private TextLayout? _layout;
    private (string, TextSettings, Vector2, ITextMeasurer?) _layoutKey;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public bool Bold { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Overflow;
    public float LineSpacing { get; set; } = 1f;
    public bool BestFit { get; set; }
    public float MinSize { get; set; } = 28f;
    /// <summary>Best fit's largest size; 0 means <see cref="FontSize"/>.</summary>
    public float MaxSize { get; set; }
    public override bool RaycastTarget { get; set; }
    /// <summary>Reads tags in <see cref="Value"/>; off, tags show as typed.</summary>
    public bool RichText { get; set; } = true;
    /// <summary>Where <c>&lt;sprite&gt;</c> tags look sprites up; <see cref="UiSpriteTable.Default"/> when null.</summary>
    public UiSpriteTable? SpriteTable { get; set; }

    public TextSettings Settings =>
        new(FontSize, Bold, LineSpacing, HorizontalOverflow, VerticalOverflow, BestFit, MinSize, MaxSize);

    /// <summary>The lines for the current rectangle (rebuilt only when an input changed).</summary>
    public TextLayout Layout => LayoutFor(Rect.Size);

    /// <summary>Width of the longest line without wrapping, canvas units.</summary>
    public float PreferredWidth
    {
        get
        {
            // Layouts measure every frame a touch is down; the answer is kept until the text or its settings change.
            var key = (Value, Settings, -1f, Measurer, RichText);
            if (_widthKey is { } known && known == key) return _width;
            var settings = Settings with { Horizontal = HorizontalWrapMode.Overflow, BestFit = false };
            if (UsesRichText) _width = RichLayoutFor(Vector2.Zero, settings).Size.X;
            else
            {
                var l = new TextLayout();
                l.Build(Measurer, Value, settings, Vector2.Zero);
                _width = l.Size.X;
            }
            _widthKey = key;
            return _width;
        }
    }

    /// <summary>Height of all lines when wrapped to the current width, canvas units.</summary>
    public float PreferredHeight => PreferredHeightFor(Rect.Size.X);

    /// <summary>Height of all lines when wrapped to a given width, canvas units.</summary>
    public float PreferredHeightFor(float width)
    {
        var key = (Value, Settings, width, Measurer, RichText);
        if (_heightKey is { } known && known == key) return _height;
        var box = new Vector2(width, float.MaxValue);
        var settings = Settings with { BestFit = false };
        if (UsesRichText) _height = RichLayoutFor(box, settings).Size.Y;
        else
        {
            var l = new TextLayout();
            l.Build(Measurer, Value, settings, box);
            _height = l.Size.Y;
        }
        _heightKey = key;
        return _height;
    }

    private (string, TextSettings, float, ITextMeasurer, bool)? _widthKey, _heightKey;
    private float _width, _height;

    private static ITextMeasurer Measurer => EngineHost.Current?.Backend.Graphics.Text ?? Fallback;

    private TextLayout LayoutFor(Vector2 box)
    {
        var key = (Value, Settings, box, Measurer);
        if (_layout is not null && key == _layoutKey) return _layout;
        _layout ??= new TextLayout();
        _layout.Build(Measurer, Value, Settings, box);
        _layoutKey = key;
        return _layout;
    }

    protected override bool DrawsWhenTransparent => OutlineWidth > 0f && OutlineColor.A > 0f;

    protected internal override void OnPopulate(UiPainter painter, Rect rect, Color color, float alpha)
    {
        if (string.IsNullOrEmpty(Value)) return;
        if (UsesRichText)
        {
            DrawRich(painter, rect, color, alpha);
            return;
        }
        var layout = LayoutFor(rect.Size);
        var size = layout.FontSize;
        var lineHeight = layout.LineHeight;
        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var block = layout.Lines.Count * lineHeight;
        var top = row switch { 0 => rect.YMax, 1 => rect.Center.Y + block * 0.5f, _ => rect.Y + block };
        var scale = MathF.Max(painter.PixelScale, 1e-6f);
        var outline = OutlineColor with { A = OutlineColor.A * alpha };
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Text.Length == 0) continue;
            // Align by the width at the size actually drawn, so centred text stays centred.
            var w = Measurer.Measure(line.Text, size * scale, Bold).X / scale;
            var x = column switch { 0 => rect.X, 1 => rect.Center.X - w * 0.5f, _ => rect.XMax - w };
            var y = top - (i + 1) * lineHeight + (lineHeight - size) * 0.5f;
            painter.Text(line.Text, new Rect(x, y, w, size), size, color, Bold, OutlineWidth, outline);
        }
    }

    protected internal override void OnCloned(Scene.Component original)
    {
        _layout = null;
        _layoutKey = default;
        ForgetRichLayout();
    }
}
