using System.Numerics;
using Chunkshot.Engine.Backend;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Lays styled runs out in a box: greedy word wrap across runs (a word may change style midway and
/// still moves as one), words longer than a line broken by characters, explicit newlines kept, each
/// line as tall as its largest run, optional vertical truncation and best fit (all sizes scaled
/// together). Widths come from the backend's text measurer.
/// </summary>
public sealed class RichTextLayout
{
    internal const float Slack = 1e-3f;
    private readonly List<RichPiece> _pieces = new();
    private readonly List<RichLine> _lines = new();
    private readonly RichLineBuilder _builder;
    private IReadOnlyList<RichRun> _runs = [];

    public RichTextLayout() => _builder = new RichLineBuilder(_pieces, _lines);

    public IReadOnlyList<RichRun> Runs => _runs;
    public IReadOnlyList<RichPiece> Pieces => _pieces;
    public IReadOnlyList<RichLine> Lines => _lines;
    /// <summary>Multiplies every run's size: 1, or what best fit chose.</summary>
    public float Scale { get; private set; } = 1f;
    public float LineSpacing { get; private set; } = 1f;
    /// <summary>Widest line by the height of all lines kept.</summary>
    public Vector2 Size { get; private set; }
    /// <summary>Everything fits the box: no line too wide, none too low, no word broken.</summary>
    public bool Fits { get; private set; }

    public float LineHeight(in RichLine line) => line.Size * LineSpacing;

    /// <summary>The size a run is drawn at in this layout.</summary>
    public float SizeOf(int run) => _runs[run].Size * Scale;

    /// <summary>The text of a line, sprites shown as U+FFFC, for tests and logs.</summary>
    public string LineText(int line)
    {
        var l = _lines[line];
        var s = new System.Text.StringBuilder();
        for (var i = l.First; i < l.First + l.Count; i++) s.Append(_runs[_pieces[i].Run].IsSprite ? "\uFFFC" : _pieces[i].Text);
        return s.ToString();
    }

    public void Build(ITextMeasurer measurer, IReadOnlyList<RichRun> runs, in TextSettings settings, Vector2 box)
    {
        _runs = runs;
        LineSpacing = settings.LineSpacing;
        var baseSize = settings.FontSize > 0f ? settings.FontSize : 1f;
        if (!settings.BestFit)
        {
            LayoutAt(measurer, settings, 1f, box);
            return;
        }
        var s = settings;
        TextFit.Largest(settings.MinSize, settings.BestFitMax, size => LayoutAt(measurer, s, size / baseSize, box));
    }

    private bool LayoutAt(ITextMeasurer m, in TextSettings s, float scale, Vector2 box)
    {
        Scale = scale;
        var broken = _builder.Build(m, _runs, scale, s.Horizontal == HorizontalWrapMode.Wrap ? box.X : float.PositiveInfinity, s.FontSize);
        var all = 0f;
        foreach (var l in _lines) all += LineHeight(l);
        if (s.Vertical == VerticalWrapMode.Truncate)
        {
            var keep = 0;
            var h = 0f;
            while (keep < _lines.Count && (keep == 0 || h + LineHeight(_lines[keep]) <= box.Y + Slack)) h += LineHeight(_lines[keep++]);
            if (keep < _lines.Count) _lines.RemoveRange(keep, _lines.Count - keep);
        }
        var widest = 0f;
        var height = 0f;
        foreach (var l in _lines)
        {
            widest = MathF.Max(widest, l.Width);
            height += LineHeight(l);
        }
        Size = new Vector2(widest, height);
        Fits = !broken && widest <= box.X + Slack && all <= box.Y + Slack;
        return Fits;
    }
}
