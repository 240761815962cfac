using System.Text;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Splits markup into styled runs. Tags: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB[AA]&gt;</c> or a colour name,
/// <c>&lt;size=N&gt;</c> (canvas units) or <c>&lt;size=N%&gt;</c> (of the enclosing size), each closed by its
/// <c>&lt;/tag&gt;</c>, and <c>&lt;sprite index=N&gt;</c>, <c>&lt;sprite=N&gt;</c> or <c>&lt;sprite name="x"&gt;</c>,
/// which stand alone. Tags nest; anything not understood (unknown tags, bad values, unknown sprites,
/// a closing tag with nothing open) is kept as literal text, so a typo shows instead of vanishing.
/// </summary>
public static class RichTextParser
{
    /// <summary>True when the text holds something that looks like a tag.</summary>
    public static bool MayHaveTags(string text) => text.Contains('<') && text.Contains('>');

    public static void Parse(string markup, float baseSize, bool baseBold, UiSpriteTable? sprites, List<RichRun> into)
    {
        into.Clear();
        sprites ??= UiSpriteTable.Default;
        var colors = new List<Color>();
        var sizes = new List<float>();
        var bolds = 0;
        var text = new StringBuilder();
        var i = 0;
        while (i < markup.Length)
        {
            var open = markup.IndexOf('<', i);
            if (open < 0) { text.Append(markup, i, markup.Length - i); break; }
            text.Append(markup, i, open - i);
            var close = markup.IndexOf('>', open + 1);
            if (close < 0) { text.Append(markup, open, markup.Length - open); break; }
            var next = markup.IndexOf('<', open + 1);
            if (next >= 0 && next < close)
            {
                // "a < b <b>" : the first '<' opens nothing.
                text.Append(markup, open, next - open);
                i = next;
                continue;
            }
            var tag = markup.AsSpan(open + 1, close - open - 1).Trim();
            var before = Style(baseSize, baseBold, colors, sizes, bolds);
            if (TryApply(tag, colors, sizes, ref bolds, sprites, before.Size, out var sprite))
            {
                Flush(text, before, into);
                if (sprite is not null) into.Add(new RichRun("", before.Size, before.Bold, before.Color, sprite));
            }
            else text.Append(markup, open, close - open + 1);
            i = close + 1;
        }
        Flush(text, Style(baseSize, baseBold, colors, sizes, bolds), into);
    }

    private static RichRun Style(float baseSize, bool baseBold, List<Color> colors, List<float> sizes, int bolds) =>
        new("", sizes.Count > 0 ? sizes[^1] : baseSize, baseBold || bolds > 0, colors.Count > 0 ? colors[^1] : null);

    private static void Flush(StringBuilder text, RichRun style, List<RichRun> into)
    {
        if (text.Length == 0) return;
        var s = text.ToString();
        text.Clear();
        if (into.Count > 0 && into[^1] is { IsSprite: false } last && last with { Text = "" } == style)
            into[^1] = last with { Text = last.Text + s };
        else into.Add(style with { Text = s });
    }

    /// <summary>Applies one tag to the style stacks; false when the tag is not understood.</summary>
    private static bool TryApply(ReadOnlySpan<char> tag, List<Color> colors, List<float> sizes, ref int bolds,
        UiSpriteTable sprites, float currentSize, out UiSprite? sprite)
    {
        sprite = null;
        if (Is(tag, "b")) { bolds++; return true; }
        if (Is(tag, "/b"))
        {
            if (bolds == 0) return false;
            bolds--;
            return true;
        }
        if (Is(tag, "/color")) return Pop(colors);
        if (Is(tag, "/size")) return Pop(sizes);
        if (RichTextValues.TryValue(tag, "color", out var value))
        {
            if (!RichTextValues.TryColor(value, out var c)) return false;
            colors.Add(c);
            return true;
        }
        if (RichTextValues.TryValue(tag, "size", out value))
        {
            if (!RichTextValues.TrySize(value, currentSize, out var size)) return false;
            sizes.Add(size);
            return true;
        }
        if (RichTextValues.TrySprite(tag, sprites, out var found)) { sprite = found; return true; }
        return false;
    }

    private static bool Is(ReadOnlySpan<char> tag, string name) => tag.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static bool Pop<T>(List<T> stack)
    {
        if (stack.Count == 0) return false;
        stack.RemoveAt(stack.Count - 1);
        return true;
    }
}
