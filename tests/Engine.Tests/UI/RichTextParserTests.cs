/*
 * Checks how markup turns into styled runs, and which markup is left as plain text. Describe
 * parses a string with a base size of 40, not bold, and writes the runs in a compact notation, so
 * a case is just a pair of strings. The last test calls the parser directly, to pass its own
 * sprite table and base style.
 */
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>
/// A percentage size is taken from the enclosing size: 50% inside size 80 gives 40, while 25% at
/// the top level gives 10. Closing tags may cross, so in
/// "&lt;b&gt;&lt;color=red&gt;x&lt;/b&gt;y&lt;/color&gt;" the colour outlives the bold.
/// Neighbouring runs of equal style are joined into one.
/// </summary>
public class RichTextParserTests
{
    // Runs written as text|size, then "b" when bold and the colour as #RRGGBBAA; sprites as @name.
    [Theory]
    [InlineData("plain words", "plain words|40")]
    [InlineData("Get <b>10</b> coins", "Get |40 ; 10|40b ;  coins|40")]
    [InlineData("<color=#FF0000>red</color> and <color=#00FF0080>half</color>", "red|40#FF0000FF ;  and |40 ; half|40#00FF0080")]
    [InlineData("<color=yellow>y</color><color=\"white\">w</color>", "y|40#FFD60AFF ; w|40#FFFFFFFF")]
    [InlineData("<size=20>small</size><size=25%>tiny</size><size=50%>same</size>", "small|20 ; tiny|10 ; same|20")]
    [InlineData("<size=80>big <size=50%>mid</size> big</size>", "big |80 ; mid|40 ;  big|80")]
    [InlineData("<b><color=red>x</b>y</color>z", "x|40b#FF3B30FF ; y|40#FF3B30FF ; z|40")]
    [InlineData("<B>x</B><COLOR=#00ff00>g</COLOR>", "x|40b ; g|40#00FF00FF")]
    [InlineData("Win 50 <sprite index=0>!", "Win 50 |40 ; @coin|40 ; !|40")]
    [InlineData("<sprite name=\"gear\"><sprite=2><sprite name=energy>", "@gear|40 ; @shield|40 ; @energy|40")]
    [InlineData("<size=60><color=red><sprite index=1></color></size>", "@gear|60#FF3B30FF")]
    [InlineData("<b>same</b><b> style</b>", "same style|40b")]
    public void Markup_becomes_styled_runs(string markup, string expected) => Assert.Equal(expected, Describe(markup));

    /// <summary>
    /// A rejected tag joins the text around it in the same run, and its closing tag, having nothing
    /// to close, stays literal too. An unclosed but valid tag is different: it applies to the end.
    /// </summary>
    [Theory]
    [InlineData("<i>hi</i>", "<i>hi</i>|40")]
    [InlineData("</b>x", "</b>x|40")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>|40")]
    [InlineData("<color=#12345>x", "<color=#12345>x|40")]
    [InlineData("<size=-3>x</size><size=abc>y", "<size=-3>x</size><size=abc>y|40")]
    [InlineData("<sprite index=99><sprite name=\"dragon\">", "<sprite index=99><sprite name=\"dragon\">|40")]
    [InlineData("a < b <b>c</b>", "a < b |40 ; c|40b")]
    [InlineData("<b", "<b|40")]
    [InlineData("5 > 3 <", "5 > 3 <|40")]
    [InlineData("<b>open to the end", "open to the end|40b")]
    public void What_is_not_understood_stays_literal(string markup, string expected) => Assert.Equal(expected, Describe(markup));

    [Fact]
    public void A_custom_table_and_bold_labels_are_honoured()
    {
        var table = new UiSpriteTable().Add("ticket", Icons.Star);
        var runs = new List<RichRun>();
        RichTextParser.Parse("<sprite index=0> <sprite name=\"TICKET\"> <sprite name=coin>", 30f, true, table, runs);
        // Sprite, space, sprite, and then the second space joined with the tag that was not
        // recognised.
        Assert.Equal(4, runs.Count);
        Assert.Same(Icons.Star, runs[0].Sprite);
        // Sprite names match whatever their case.
        Assert.Same(Icons.Star, runs[2].Sprite);
        // A given table replaces the default one: "coin" is unknown here, so its tag stays as
        // text.
        Assert.Equal(" <sprite name=coin>", runs[3].Text);
        // Sprites carry the base size and boldness as text runs do.
        Assert.All(runs, r => Assert.True(r.Bold && r.Size == 30f));
    }

    private static string Describe(string markup)
    {
        var runs = new List<RichRun>();
        RichTextParser.Parse(markup, 40f, false, null, runs);
        return string.Join(" ; ", runs.Select(Describe));
    }

    private static string Describe(RichRun r)
    {
        // A sprite is named in place of the run's text. A null colour means that the markup set
        // none, and it is written as nothing, unlike an explicit white.
        var head = r.Sprite is { } s ? "@" + SpriteName(s) : r.Text;
        var colour = r.Color is { } c ? "#" + Hex(c) : "";
        return $"{head}|{r.Size:0.##}{(r.Bold ? "b" : "")}{colour}";
    }

    /// <summary>
    /// Looks the name up backwards by trying known ones in the default table. First throws for a
    /// sprite outside this list, so a new sprite in the cases needs its name added here.
    /// </summary>
    private static string SpriteName(UiSprite s) =>
        new[] { "coin", "gear", "shield", "energy", "star" }.First(n => UiSpriteTable.Default.TryGet(n, out var t) && t == s);

    private static string Hex(Chunkshot.Engine.Rendering.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return $"{r:X2}{g:X2}{b:X2}{a:X2}";
    }
}
