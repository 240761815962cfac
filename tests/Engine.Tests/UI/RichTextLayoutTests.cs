/*
 * Checks how parsed runs are broken into lines, sized, scaled to a box and cut off. Build parses
 * markup into runs and lays them out with the headless measurer, whose fixed character widths let
 * the expected numbers be worked out by hand. The tests then read the lines, pieces, scale and
 * Fits of the result.
 */
using System.Numerics;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class RichTextLayoutTests
{
    // Headless metrics at size 10: 5.8 per character, 6.6 bold; a sprite is as wide as its size.
    private static readonly HeadlessTextMeasurer Measurer = new();

    /// <summary>
    /// A word may span styles: "abcd" is 2 * 6.6 + 2 * 5.8 = 24.8 wide and stays whole at 30. At 20
    /// it is broken after "abc" (19.0), as no line could hold it. A sprite counts as a character of
    /// its word, so it moves down together with the "5" after it.
    /// </summary>
    [Theory]
    [InlineData("<b>ab</b>cd ef", 30f, "abcd|ef")]
    [InlineData("<b>ab</b>cd ef", 20f, "abc|d|ef")]
    [InlineData("x <sprite=0>5", 20f, "x|\uFFFC5")]
    [InlineData("x <sprite=0>5", 40f, "x \uFFFC5")]
    [InlineData("<b>a\nb</b>", 100f, "a|b")]
    [InlineData("one <color=red>two three</color> four", 50f, "one two|three|four")]
    [InlineData("end\n", 100f, "end|")]
    public void Words_wrap_across_styles_and_stay_whole(string markup, float width, string expected)
    {
        var layout = Build(markup, new TextSettings(10f), new Vector2(width, 1000));
        // The bar marks a line break, so "end|" means that a final newline leaves an empty last
        // line.
        Assert.Equal(expected, string.Join("|", Enumerable.Range(0, layout.Lines.Count).Select(layout.LineText)));
        foreach (var line in layout.Lines)
        {
            Assert.True(line.Width <= width + 1e-3f, $"a line of {line.Width} is wider than {width}");
            var sum = 0f;
            // A line owns a run of neighbouring pieces, from First for Count entries, and its
            // width must be exactly theirs.
            for (var i = line.First; i < line.First + line.Count; i++) sum += layout.Pieces[i].Width;
            Assert.Equal(sum, line.Width, 3);
        }
    }

    [Fact]
    public void A_line_is_as_tall_as_its_largest_run_and_pieces_keep_their_style()
    {
        var layout = Build("big <size=20><b>small</b></size>\nlow", new TextSettings(10f, LineSpacing: 1.5f), new Vector2(1000, 1000));
        Assert.Equal([20f, 10f], layout.Lines.Select(l => l.Size));
        // The four regular characters include the space. Each line's height is its largest size
        // times the spacing: 30 + 15 = 45.
        Assert.Equal(new Vector2(4 * 5.8f + 5 * 13.2f, (20 + 10) * 1.5f), layout.Size);
        var bold = layout.Pieces.Single(p => p.Text == "small");
        Assert.True(layout.Runs[bold.Run].Bold);
        Assert.Equal(Measurer.Measure("small", 20f, true).X, bold.Width, 3);
        Assert.True(layout.Fits);
    }

    /// <summary>
    /// One line would need 52.2s of width, so a scale of about 0.57; two lines allow a larger one,
    /// and the larger one wins.
    /// </summary>
    [Fact]
    public void Best_fit_scales_every_run_together()
    {
        // At scale s: two lines ("aaaa", "bb" at twice the size) 30s high; only s <= 0.8 fits a box 25 high.
        var layout = Build("aaaa <size=20>bb</size>", new TextSettings(10f, BestFit: true, MinSize: 2f), new Vector2(30, 25));
        Assert.Equal(0.8f, layout.Scale, 4);
        Assert.Equal(16f, layout.SizeOf(layout.Pieces[^1].Run), 3);
        Assert.True(layout.Fits);
        Assert.True(layout.Size.Y <= 25f + 1e-3f);
    }

    /// <summary>
    /// At width 30 the text takes three lines, as "one two" needs 43. Fits is false in each case,
    /// also when overflow keeps the lines that do not fit.
    /// </summary>
    [Theory]
    [InlineData(VerticalWrapMode.Overflow, 15f, 3)]
    [InlineData(VerticalWrapMode.Truncate, 25f, 2)]
    [InlineData(VerticalWrapMode.Truncate, 4f, 1)]
    public void Truncation_keeps_whole_lines_and_always_the_first(VerticalWrapMode mode, float height, int lines)
    {
        var layout = Build("one <b>two</b>\nthree", new TextSettings(10f, Vertical: mode), new Vector2(30, height));
        Assert.Equal(lines, layout.Lines.Count);
        Assert.False(layout.Fits);
    }

    private static RichTextLayout Build(string markup, TextSettings settings, Vector2 box)
    {
        // Size and boldness enter through the parser as the base style of the runs, so parser and
        // layout must be given the same settings.
        var runs = new List<RichRun>();
        RichTextParser.Parse(markup, settings.FontSize, settings.Bold, null, runs);
        var layout = new RichTextLayout();
        layout.Build(Measurer, runs, settings, box);
        return layout;
    }
}
