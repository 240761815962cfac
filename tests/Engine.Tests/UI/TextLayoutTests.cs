/*
 * Checks line breaking, truncation and best-fit sizing directly on TextLayout, without a scene or
 * a canvas. Each test builds a fresh layout from a text, its settings and a box, then reads back
 * the lines, the size and whether the text fits. The fixed character widths of the headless
 * measurer make the break points computable by hand.
 */
using System.Numerics;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class TextLayoutTests
{
    // Headless metrics: every character is 0.58 of the size wide (0.66 bold), so at size 10 a line of 60 holds 10 characters (9 bold).
    private static readonly HeadlessTextMeasurer Measurer = new();

    /// <summary>
    /// At size 10 "the quick" is 9 x 5.8 = 52.2 wide and stays together in 60, but in bold it is
    /// 59.4 and breaks at 55. A word longer than a line is cut at the last character that fits, an
    /// empty line between newlines is kept, and a double space comes out as one.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", 60f, false, HorizontalWrapMode.Wrap, "the quick|brown fox")]
    [InlineData("the quick brown fox", 55f, true, HorizontalWrapMode.Wrap, "the|quick|brown|fox")]
    [InlineData("the quick brown fox", 60f, false, HorizontalWrapMode.Overflow, "the quick brown fox")]
    [InlineData("abcdefghijklmnopqrstuvwxy", 60f, false, HorizontalWrapMode.Wrap, "abcdefghij|klmnopqrst|uvwxy")]
    [InlineData("go abcdefghijklmno", 60f, false, HorizontalWrapMode.Wrap, "go|abcdefghij|klmno")]
    [InlineData("one\ntwo three four", 60f, false, HorizontalWrapMode.Wrap, "one|two three|four")]
    [InlineData("one\n\nthree  spaced", 200f, false, HorizontalWrapMode.Wrap, "one||three spaced")]
    [InlineData("", 60f, false, HorizontalWrapMode.Wrap, "")]
    public void Lines_break_between_words_inside_long_words_and_at_newlines(string text, float width, bool bold, HorizontalWrapMode wrap, string expected)
    {
        var layout = new TextLayout();
        layout.Build(Measurer, text, new TextSettings(10f, bold, Horizontal: wrap), new Vector2(width, 1000));
        Assert.Equal(expected, string.Join("|", layout.Lines.Select(l => l.Text)));
        foreach (var line in layout.Lines)
        {
            // The stored width must match the stored text exactly, so a space dropped at a break
            // may not be counted.
            Assert.Equal(Measurer.Measure(line.Text, 10f, bold).X, line.Width);
            if (wrap == HorizontalWrapMode.Wrap) Assert.True(line.Width <= width, $"'{line.Text}' is wider than {width}");
        }
        Assert.Equal(layout.Lines.Count * 10f, layout.Size.Y);
    }

    /// <summary>
    /// Each word gets its own line: "three" is 29 wide in a box of 30, and the three lines need a
    /// height of 30. At 25 only two lines remain, at 5 the first stays although it is too tall, and
    /// exactly 30 counts as fitting. Fits stays false when lines are dropped or stick out.
    /// </summary>
    [Theory]
    [InlineData(VerticalWrapMode.Overflow, 25f, 3, false)]
    [InlineData(VerticalWrapMode.Truncate, 25f, 2, false)]
    [InlineData(VerticalWrapMode.Truncate, 5f, 1, false)]
    [InlineData(VerticalWrapMode.Truncate, 30f, 3, true)]
    public void Truncation_keeps_the_lines_that_fit_and_always_the_first(VerticalWrapMode mode, float height, int lines, bool fits)
    {
        var layout = new TextLayout();
        layout.Build(Measurer, "one two three", new TextSettings(10f, Vertical: mode), new Vector2(30, height));
        Assert.Equal(lines, layout.Lines.Count);
        Assert.Equal(fits, layout.Fits);
    }

    [Theory]
    // Two lines of 10 fill a 20-high box; at 11 the lines no longer fit the height.
    [InlineData("the quick brown fox", 60f, 20f, 20f, 10f)]
    // Already fits at the largest size.
    [InlineData("fox", 60f, 20f, 20f, 20f)]
    // Nothing fits: the smallest size is used.
    [InlineData("abcdefghijklmnopqrstuvwxyz", 10f, 5f, 20f, 6f)]
    public void Best_fit_picks_the_largest_whole_size_that_fits(string text, float width, float height, float max, float expected)
    {
        var layout = new TextLayout();
        layout.Build(Measurer, text, new TextSettings(max, BestFit: true, MinSize: 6f), new Vector2(width, height));
        Assert.Equal(expected, layout.FontSize);
        // When even the smallest size is too big there is no fit to compare. Otherwise one size up
        // must fail, unless the cap stopped the search.
        if (layout.Fits)
        {
            var bigger = new TextLayout();
            bigger.Build(Measurer, text, new TextSettings(expected + 1, BestFit: false), new Vector2(width, height));
            Assert.True(expected == max || !bigger.Fits);
        }
    }
}
