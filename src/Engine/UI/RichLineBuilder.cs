/*
 * Breaks styled runs into lines, filling the piece and line lists it shares with RichTextLayout.
 * Build scans the runs, collecting a word in _word, which may span several runs, and the spaces
 * before it in _spaces. FlushWord commits both to the current line, ending that line first when
 * the word doesn't fit, and EndLine records the line. Build resets all working state first, so one
 * builder can serve best fit's repeated trials.
 */
using Chunkshot.Engine.Backend;

namespace Chunkshot.Engine.UI;

/// <summary>
/// The greedy line breaker behind <see cref="RichTextLayout"/>. Text is read as words (runs of
/// non-space characters and sprites, across style changes) separated by spaces and newlines; spaces
/// at a break are dropped, as in plain labels.
/// </summary>
internal sealed class RichLineBuilder(List<RichPiece> pieces, List<RichLine> lines)
{
    private readonly List<RichPiece> _word = new();
    /// <summary>
    /// Run index of each space since the last word, as a space's width depends on its run's style.
    /// </summary>
    private readonly List<int> _spaces = new();
    private IReadOnlyList<RichRun> _runs = [];
    private ITextMeasurer _m = null!;
    private float _scale, _width, _x, _lineSize, _wordWidth;
    /// <summary>
    /// Index in pieces of the current line's first piece; pieces.Count &gt; _lineStart means the
    /// line holds something.
    /// </summary>
    private int _lineStart;
    private bool _broken;

    /// <summary>Fills the lists; true when a word had to be broken to fit.</summary>
    public bool Build(ITextMeasurer m, IReadOnlyList<RichRun> runs, float scale, float width, float baseSize)
    {
        (_m, _runs, _scale, _width) = (m, runs, scale, width);
        pieces.Clear();
        lines.Clear();
        _word.Clear();
        _spaces.Clear();
        (_x, _lineSize, _wordWidth, _lineStart, _broken) = (0f, 0f, 0f, 0, false);
        if (runs.Count == 0) return false;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            if (run.IsSprite) { AddToWord(r, "", SpriteWidth(run)); continue; }
            var text = run.Text;
            var start = 0;
            // Goes one step past the end to collect the run's last word, without flushing it, so
            // "ab" followed by a bold "cd" wraps as one word.
            for (var i = 0; i <= text.Length; i++)
            {
                if (i < text.Length && text[i] != ' ' && text[i] != '\n') continue;
                if (i > start) AddToWord(r, text[start..i], Measure(r, text[start..i]));
                if (i < text.Length)
                {
                    FlushWord();
                    if (text[i] == ' ') _spaces.Add(r);
                    else EndLine(run.Size);
                }
                start = i + 1;
            }
        }
        FlushWord();
        // The last line is recorded even when empty, so "a\n" gives two lines; an empty one takes
        // its height from the last run's size.
        EndLine(runs[^1].Size > 0 ? runs[^1].Size : baseSize);
        return _broken;
    }

    private float Measure(int run, string text) =>
        text.Length == 0 ? 0f : _m.Measure(text, _runs[run].Size * _scale, _runs[run].Bold).X;

    private float SpriteWidth(RichRun run) => run.Size * _scale * (run.Sprite!.Aspect > 0f ? run.Sprite.Aspect : 1f);

    private void AddToWord(int run, string text, float width)
    {
        if (_word.Count > 0 && _word[^1].Run == run && !_runs[run].IsSprite)
            _word[^1] = new RichPiece(run, _word[^1].Text + text, Measure(run, _word[^1].Text + text));
        else _word.Add(new RichPiece(run, text, width));
        _wordWidth = 0f;
        foreach (var p in _word) _wordWidth += p.Width;
    }

    private void FlushWord()
    {
        if (_word.Count == 0) return;
        var spaceWidth = 0f;
        foreach (var r in _spaces) spaceWidth += Measure(r, " ");
        var onLine = pieces.Count > _lineStart;
        // EndLine also clears _spaces, so spaces at a wrap vanish. With width 100, 60 used, a
        // space of 5 and a word of 40, the sum of 105 moves the word to the next line.
        if (onLine && _x + spaceWidth + _wordWidth > _width + RichTextLayout.Slack) EndLine(0f);
        else if (onLine) foreach (var r in _spaces) Place(new RichPiece(r, " ", Measure(r, " ")));
        _spaces.Clear();
        if (_wordWidth > _width + RichTextLayout.Slack) PlaceBroken();
        else foreach (var p in _word) Place(p);
        _word.Clear();
        _wordWidth = 0f;
    }

    /// <summary>A word wider than the line: as many characters per line as fit, sprites kept whole.</summary>
    private void PlaceBroken()
    {
        _broken = true;
        foreach (var p in _word)
        {
            if (_runs[p.Run].IsSprite || p.Text.Length == 0)
            {
                if (pieces.Count > _lineStart && _x + p.Width > _width + RichTextLayout.Slack) EndLine(0f);
                Place(p);
                continue;
            }
            var from = 0;
            while (from < p.Text.Length)
            {
                // Takes at least one character, so the loop advances even when the width is
                // narrower than that. With 10-unit characters and width 25, "abcde" becomes "ab",
                // "cd" and "e", and the line with "e" stays open.
                var to = from + 1;
                while (to < p.Text.Length && _x + Measure(p.Run, p.Text[from..(to + 1)]) <= _width + RichTextLayout.Slack) to++;
                if (pieces.Count > _lineStart && _x + Measure(p.Run, p.Text[from..to]) > _width + RichTextLayout.Slack)
                {
                    EndLine(0f);
                    continue;
                }
                Place(new RichPiece(p.Run, p.Text[from..to], Measure(p.Run, p.Text[from..to])));
                if (to < p.Text.Length) EndLine(0f);
                from = to;
            }
        }
    }

    /// <summary>Appends to the current line, joining text of the same run into one piece.</summary>
    private void Place(RichPiece p)
    {
        _lineSize = MathF.Max(_lineSize, _runs[p.Run].Size * _scale);
        if (pieces.Count > _lineStart && pieces[^1].Run == p.Run && !_runs[p.Run].IsSprite)
        {
            // Measured again as a whole, since joined text need not be as wide as its parts added
            // up.
            var joined = pieces[^1].Text + p.Text;
            pieces[^1] = new RichPiece(p.Run, joined, Measure(p.Run, joined));
        }
        else pieces.Add(p);
        _x = LineWidth();
    }

    private float LineWidth()
    {
        var width = 0f;
        for (var i = _lineStart; i < pieces.Count; i++) width += pieces[i].Width;
        return width;
    }

    private void EndLine(float sizeWhenEmpty)
    {
        // _lineSize is already scaled, sizeWhenEmpty is not.
        var size = _lineSize > 0f ? _lineSize : sizeWhenEmpty * _scale;
        lines.Add(new RichLine(_lineStart, pieces.Count - _lineStart, LineWidth(), size));
        (_lineStart, _x, _lineSize) = (pieces.Count, 0f, 0f);
        _spaces.Clear();
    }
}
