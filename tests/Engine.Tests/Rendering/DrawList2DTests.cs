/*
 * Checks what DrawList2D records for later drawing: command order and values, the clip stack, and
 * the adjustments made to fills while recording. Drawing calls append to Commands, and so do clip
 * pushes and pops, which is why the clip tests read their results by command index. Nothing is
 * rendered, so the tests need no window.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

public class DrawList2DTests
{
    private static readonly Color Ink = new(0.1f, 0.2f, 0.3f);

    [Fact]
    public void Commands_are_recorded_in_order_with_their_values()
    {
        var list = new DrawList2D();
        var tex = new Texture(4, 4);
        list.FillRect(new Rect(1, 2, 3, 4), Ink);
        list.Line(new Vector2(0, 0), new Vector2(10, 5), 3f, Ink);
        list.Image(tex, new Rect(0, 0, 64, 32), Color.White, slice: NineSlice.Uniform(1));
        list.Text("Play", new Vector2(20, 30), 48, Color.White, bold: true, outlineWidth: 3, outlineColor: Color.Black);
        Assert.Equal([DrawKind2D.Rect, DrawKind2D.Line, DrawKind2D.Image, DrawKind2D.Text], list.Commands.Select(c => c.Kind));
        Assert.Equal(new Rect(1, 2, 3, 4), list.Commands[0].Rect);
        Assert.Equal(new Vector2(10, 5), list.Commands[1].B);
        Assert.Equal(3f, list.Commands[1].Width);
        Assert.Same(tex, list.Commands[2].Texture);
        // No source area was passed, so the command covers the whole texture.
        Assert.Equal(new Rect(0, 0, 1, 1), list.Commands[2].Uv);
        Assert.Equal(1f, list.Commands[2].Slice!.Value.Left);
        var text = list.Commands[3];
        // Width holds the outline width for text, while for a line it holds the thickness.
        Assert.Equal(("Play", 48f, true, 3f, Color.Black), (text.Text, text.FontSize, text.Bold, text.Width, text.OutlineColor));
    }

    [Fact]
    public void Nested_clips_intersect_and_pops_restore_the_outer_clip()
    {
        var list = new DrawList2D();
        list.PushClip(new Rect(0, 0, 100, 100));
        list.PushClip(new Rect(50, -20, 100, 40));
        // x runs from max(0, 50) to min(100, 150) and y from max(0, -20) to min(100, 20), giving
        // 50 by 20.
        Assert.Equal(new Rect(50, 0, 50, 20), list.Commands[1].Rect);
        list.PopClip();
        // A pop is a command of its own and carries the clip that applies from there on.
        Assert.Equal((true, new Rect(0, 0, 100, 100)), (list.Commands[2].HasClip, list.Commands[2].Rect));
        list.PopClip();
        Assert.False(list.Commands[3].HasClip);
        Assert.Null(list.CurrentClip);
        // One pop more than there were pushes throws.
        Assert.Throws<InvalidOperationException>(list.PopClip);
    }

    [Fact]
    public void Disjoint_clips_leave_an_empty_rectangle()
    {
        var list = new DrawList2D();
        list.PushClip(new Rect(0, 0, 10, 10));
        list.PushClip(new Rect(20, 20, 10, 10));
        // The product is zero as soon as one side is, so the test leaves the position of the empty
        // rectangle open.
        Assert.Equal(0f, list.Commands[1].Rect.Width * list.Commands[1].Rect.Height);
    }

    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(0.25f, 1, -90f)]
    [InlineData(1.5f, 1, -360f)]
    public void Radial_fill_runs_clockwise_from_the_top(float amount, int commands, float sweep)
    {
        var list = new DrawList2D();
        list.FillRadial(new Vector2(50, 50), 20, amount, Ink);
        Assert.Equal(commands, list.Count);
        if (commands == 0) return;
        // Angles count counter-clockwise from +X, so 90 is the top and a negative sweep runs
        // clockwise. A quarter gives -360 * 0.25 = -90, and 1.5 is held at one full turn.
        Assert.Equal((90f, sweep), (list.Commands[0].StartAngle, list.Commands[0].Sweep));
    }

    /// <summary>
    /// The limit is half the shorter side: 30 on a 100 by 40 rectangle becomes 20, and 80 on 60 by
    /// 200 becomes 30.
    /// </summary>
    [Theory]
    [InlineData(10f, 100f, 40f, 10f)]
    [InlineData(30f, 100f, 40f, 20f)]
    [InlineData(80f, 60f, 200f, 30f)]
    public void Rounded_corners_are_shrunk_to_fit(float radius, float w, float h, float expected)
    {
        var list = new DrawList2D();
        list.FillRoundedRect(new Rect(0, 0, w, h), radius, Ink);
        Assert.Equal(CornerRadii.Uniform(expected), list.Commands[0].Radii);
    }

    [Fact]
    public void Clear_empties_commands_and_clips()
    {
        var list = new DrawList2D();
        // The clip stays open, so Clear has to drop the clip stack as well as the commands.
        list.PushClip(new Rect(0, 0, 5, 5));
        list.FillCircle(Vector2.One, 2, Ink);
        list.Clear();
        Assert.Equal(0, list.Count);
        Assert.Null(list.CurrentClip);
    }
}
