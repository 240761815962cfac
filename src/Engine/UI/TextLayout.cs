using System.Numerics;
using Chunkshot.Engine.Backend;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Breaks a string into lines for a box with a text measurer: greedy word wrap, words longer than
/// a line broken by characters, explicit newlines kept, optional vertical truncation and best fit.
/// </summary>
public sealed class TextLayout
{
    private const float Slack = 1e-3f;
    private readonly List<TextLine> _lines = new();

    public IReadOnlyList<TextLine> Lines => _lines;
    /// <summary>The font size used: the asked size, or the one best fit chose.</summary>
    public float FontSize { get; private set; }
    public float LineHeight { get; private set; }
    /// <summary>Widest line by the height of all lines.</summary>
    public Vector2 Size { get; private set; }
    /// <summary>Everything fits the box: no line too wide, none too low, no word broken.</summary>
    public bool Fits { get; private set; }

    public void Build(ITextMeasurer measurer, string text, in TextSettings settings, Vector2 box)
    {
        if (!settings.BestFit)
        {
            LayoutAt(measurer, text, settings, settings.FontSize, box);
            return;
        }
        var s = settings;
        TextFit.Largest(settings.MinSize, settings.BestFitMax, size => LayoutAt(measurer, text, s, size, box));
    }

    private bool LayoutAt(ITextMeasurer m, string text, in TextSettings s, float size, Vector2 box)
    {
        _lines.Clear();
        FontSize = size;
        LineHeight = size * s.LineSpacing;
        var broken = false;
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var paragraph = (end < 0 ? text[start..] : text[start..end]).TrimEnd('\r');
            if (s.Horizontal == HorizontalWrapMode.Wrap) broken |= Wrap(m, paragraph, size, s.Bold, box.X);
            else _lines.Add(new TextLine(paragraph, Width(m, paragraph, size, s.Bold)));
            if (end < 0) break;
            start = end + 1;
        }
        var allLines = _lines.Count;
        if (s.Vertical == VerticalWrapMode.Truncate && LineHeight > 0)
        {
            var keep = Math.Max(1, (int)MathF.Floor((box.Y + Slack) / LineHeight));
            if (_lines.Count > keep) _lines.RemoveRange(keep, _lines.Count - keep);
        }
        var widest = 0f;
        foreach (var l in _lines) widest = MathF.Max(widest, l.Width);
        Size = new Vector2(widest, _lines.Count * LineHeight);
        Fits = !broken && widest <= box.X + Slack && allLines * LineHeight <= box.Y + Slack;
        return Fits;
    }

    /// <summary>Greedy wrap of one paragraph; true when a word had to be broken.</summary>
    private bool Wrap(ITextMeasurer m, string paragraph, float size, bool bold, float width)
    {
        var broken = false;
        var current = "";
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            if (Width(m, candidate, size, bold) <= width + Slack) { current = candidate; continue; }
            if (current.Length > 0) _lines.Add(new TextLine(current, Width(m, current, size, bold)));
            current = word;
            if (Width(m, word, size, bold) <= width + Slack) continue;
            broken = true;
            current = BreakWord(m, word, size, bold, width);
        }
        _lines.Add(new TextLine(current, Width(m, current, size, bold)));
        return broken;
    }

    /// <summary>Emits full-width pieces of a long word; returns the rest, which starts the next line.</summary>
    private string BreakWord(ITextMeasurer m, string word, float size, bool bold, float width)
    {
        var from = 0;
        while (from < word.Length)
        {
            var to = from + 1;
            while (to < word.Length && Width(m, word[from..(to + 1)], size, bold) <= width + Slack) to++;
            if (to >= word.Length) return word[from..];
            var piece = word[from..to];
            _lines.Add(new TextLine(piece, Width(m, piece, size, bold)));
            from = to;
        }
        return "";
    }

    private static float Width(ITextMeasurer m, string s, float size, bool bold) => s.Length == 0 ? 0f : m.Measure(s, size, bold).X;
}
