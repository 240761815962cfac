using System.Numerics;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

public sealed partial class Text
{
    /// <summary>Share of a line box below the baseline; runs of different sizes share one baseline.</summary>
    private const float Descent = 0.2f;

    private readonly List<RichRun> _runs = new();
    private (string?, float, bool, UiSpriteTable?, bool) _runsKey;
    private RichTextLayout? _rich;
    private (int, TextSettings, Vector2, ITextMeasurer?) _richKey;
    private int _runsVersion;

    /// <summary>True when the value is read as rich text: <see cref="RichText"/> is on and it holds a tag.</summary>
    public bool UsesRichText => RichText && Value is not null && RichTextParser.MayHaveTags(Value);

    /// <summary>The styled runs of the value (one plain run when it has no tags).</summary>
    public IReadOnlyList<RichRun> Runs
    {
        get
        {
            var key = (Value, FontSize, Bold, SpriteTable, UsesRichText);
            if (key == _runsKey && _runsKey.Item1 is not null) return _runs;
            if (UsesRichText) RichTextParser.Parse(Value, FontSize, Bold, SpriteTable, _runs);
            else
            {
                _runs.Clear();
                if (!string.IsNullOrEmpty(Value)) _runs.Add(new RichRun(Value, FontSize, Bold, null));
            }
            _runsKey = key;
            _runsVersion++;
            return _runs;
        }
    }

    /// <summary>The rich layout for the current rectangle (rebuilt only when an input changed).</summary>
    public RichTextLayout RichLayout => RichLayoutFor(Rect.Size);

    private RichTextLayout RichLayoutFor(Vector2 box)
    {
        var runs = Runs;
        var key = (_runsVersion, Settings, box, Measurer);
        if (_rich is not null && key == _richKey) return _rich;
        _rich ??= new RichTextLayout();
        _rich.Build(Measurer, runs, Settings, box);
        _richKey = key;
        return _rich;
    }

    /// <summary>A one-off layout with other settings, leaving the cached one alone.</summary>
    private RichTextLayout RichLayoutFor(Vector2 box, in TextSettings settings)
    {
        var layout = new RichTextLayout();
        layout.Build(Measurer, Runs, settings, box);
        return layout;
    }

    private void ForgetRichLayout()
    {
        _rich = null;
        _richKey = default;
        _runsKey = default;
    }

    private void DrawRich(UiPainter painter, Rect rect, Color color, float alpha)
    {
        var layout = RichLayoutFor(rect.Size);
        var scale = MathF.Max(painter.PixelScale, 1e-6f);
        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var block = 0f;
        foreach (var l in layout.Lines) block += layout.LineHeight(l);
        var y = row switch { 0 => rect.YMax, 1 => rect.Center.Y + block * 0.5f, _ => rect.Y + block };
        var outline = OutlineColor with { A = OutlineColor.A * alpha };
        foreach (var line in layout.Lines)
        {
            var lineHeight = layout.LineHeight(line);
            y -= lineHeight;
            var width = 0f;
            for (var i = line.First; i < line.First + line.Count; i++) width += DrawnWidth(layout, layout.Pieces[i], scale);
            var x = column switch { 0 => rect.X, 1 => rect.Center.X - width * 0.5f, _ => rect.XMax - width };
            var baseline = y + (lineHeight - line.Size) * 0.5f + Descent * line.Size;
            for (var i = line.First; i < line.First + line.Count; i++)
            {
                var piece = layout.Pieces[i];
                var run = layout.Runs[piece.Run];
                var size = layout.SizeOf(piece.Run);
                var w = DrawnWidth(layout, piece, scale);
                var box = new Rect(x, baseline - Descent * size, w, size);
                if (run.Sprite is { } sprite) sprite.Draw(painter, box, SpriteColor(color), false);
                else if (!string.IsNullOrWhiteSpace(piece.Text))
                    painter.Text(piece.Text, box, size, RunColor(run.Color, color), run.Bold, OutlineWidth, outline);
                x += w;
            }
        }
    }

    /// <summary>Width at the size actually drawn, so runs sit edge to edge on screen.</summary>
    private static float DrawnWidth(RichTextLayout layout, in RichPiece piece, float scale)
    {
        var run = layout.Runs[piece.Run];
        if (run.IsSprite) return piece.Width;
        return Measurer.Measure(piece.Text, layout.SizeOf(piece.Run) * scale, run.Bold).X / scale;
    }

    /// <summary>A tag's colour replaces the label's, under the same press tint and fade.</summary>
    private Color RunColor(Color? tag, Color final) =>
        tag is { } t ? new Color(t.R * StateTint.R, t.G * StateTint.G, t.B * StateTint.B, t.A * final.A) : final;

    /// <summary>Inline icons keep their own colours; only the tint and the fade reach them.</summary>
    private Color SpriteColor(Color final) => new(StateTint.R, StateTint.G, StateTint.B, final.A);
}
