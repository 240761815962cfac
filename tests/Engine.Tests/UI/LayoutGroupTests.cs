/*
 * Checks the sizes and positions that column, row and grid layout groups give their children, and
 * how a content size fitter grows the container. Each test builds a small tree, forces a layout
 * pass with ForceUpdateCanvases instead of running a frame, and compares laid-out rectangles.
 * InParent expresses a child's rectangle from its parent's top left corner with y upwards, so
 * children below the top edge have negative y.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class LayoutGroupTests
{
    [Fact]
    public void A_column_stacks_children_with_padding_and_spacing_and_the_fitter_grows_to_hold_them()
    {
        using var ui = new UiTestScene();
        // Anchored to both sides with no extra width, so it is as wide as the canvas, 1080; the
        // height of 10 is only a start value for the fitter to replace.
        var content = ui.Rect("content", new(0, 1), new(1, 1), new(0.5f, 1), new(0, 10), Vector2.Zero);
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        // Left, right, top, bottom, all different so that a mix-up shows: the rows get 1080 - 10 -
        // 20 = 1050.
        column.Padding = new UiPadding(10, 20, 30, 40);
        column.Spacing = 5;
        column.ControlChildWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>();
        var a = UiBuilder.CreateRect(content.Transform, "a", new(50, 100));
        var b = UiBuilder.CreateRect(content.Transform, "b", new(50, 50));
        // The preferred height of 80 wins over the rectangle's own 50.
        b.GameObject.AddComponent<LayoutElement>().PreferredHeight = 80;
        var hidden = UiBuilder.CreateRect(content.Transform, "hidden", new(50, 500));
        hidden.GameObject.SetActive(false);
        var floating = UiBuilder.CreateRect(content.Transform, "floating", new(50, 500));
        floating.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var c = UiBuilder.CreateRect(content.Transform, "c", new(70, 120));
        // A pivot unlike its siblings' must change the child's position value but not where its
        // rectangle ends up.
        c.Pivot = new Vector2(0, 0);
        column.ControlChildHeight = true;

        Canvas.ForceUpdateCanvases();
        Assert.Equal(new Vector2(1080, 30 + 100 + 5 + 80 + 5 + 120 + 40), content.LaidOutSize);
        // Rows fill the width less the padding, top to bottom; the content's top is its pivot.
        UiTestScene.AssertRect(new Rect(10, -130, 1050, 100), InParent(a, content));
        // The bottom edge of b: 30 padding + 100 for a + 5 spacing + 80 of its own = 215 below the
        // top.
        UiTestScene.AssertRect(new Rect(10, -215, 1050, 80), InParent(b, content));
        UiTestScene.AssertRect(new Rect(10, -340, 1050, 120), InParent(c, content));
        Assert.Equal(new Vector2(50, 500), floating.LaidOutSize);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 145f, 40f)]
    [InlineData(TextAnchor.LowerRight, 290f, 80f)]
    public void A_row_places_its_block_by_the_child_alignment(TextAnchor alignment, float dx, float dy)
    {
        using var ui = new UiTestScene();
        var row = ui.Rect("row", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 1), new(500, 200), Vector2.Zero);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        group.ChildAlignment = alignment;
        var a = UiBuilder.CreateRect(row.Transform, "a", new(100, 120));
        var b = UiBuilder.CreateRect(row.Transform, "b", new(100, 120));
        // The block is 100 + 10 + 100 = 210 wide and 120 high, which leaves 290 by 80 free in the
        // 500x200 row. The centre takes half of that, 145 and 40, and the lower right all of it.
        Canvas.ForceUpdateCanvases();
        UiTestScene.AssertRect(new Rect(dx, -120 - dy, 100, 120), InParent(a, row));
        UiTestScene.AssertRect(new Rect(dx + 110, -120 - dy, 100, 120), InParent(b, row));
        Assert.Equal(new Vector2(210, 120), ((IUiLayoutGroup)group).PreferredSize(row, row.LaidOutSize));
    }

    [Theory]
    [InlineData(GridConstraint.Flexible, 7, 3, 3)]
    [InlineData(GridConstraint.FixedColumnCount, 7, 2, 4)]
    [InlineData(GridConstraint.FixedRowCount, 7, 4, 2)]
    public void A_grid_fills_rows_from_the_top_left(GridConstraint constraint, int count, int columns, int rows)
    {
        using var ui = new UiTestScene();
        // Room for three 100-wide cells with 10 between them: 3 * 100 + 2 * 10 = 320 of 330.
        var panel = ui.Rect("grid", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 1), new(350, 100), Vector2.Zero);
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Padding, grid.Constraint) = (new(100, 50), new(10, 5), UiPadding.All(10), constraint);
        var fitter = panel.GameObject.AddComponent<ContentSizeFitter>();
        // Cells start at 1x1, so their final size can only come from the grid.
        var cells = Enumerable.Range(0, count).Select(i => UiBuilder.CreateRect(panel.Transform, $"c{i}", Vector2.One)).ToList();
        Canvas.ForceUpdateCanvases();
        // The constraint's count is left at its default, which these cases expect to be 2: seven
        // cells then make 2 columns by 4 rows, or 4 by 2. The width passed in is 350 less 20
        // padding.
        Assert.Equal((columns, rows), grid.Grid(330, count));
        Assert.Equal(20 + rows * 50 + (rows - 1) * 5, panel.LaidOutSize.Y, 3);
        // Cell 4 of a three-column grid is in column 1, row 1: x = 10 + 110 = 120 and bottom y =
        // -10 - 100 - 5 = -115.
        for (var i = 0; i < count; i++)
            UiTestScene.AssertRect(new Rect(10 + i % columns * 110, -10 - (i / columns + 1) * 50 - i / columns * 5, 100, 50), InParent(cells[i], panel));
        Assert.Equal(FitMode.PreferredSize, fitter.VerticalFit);
    }

    [Fact]
    public void Wrapped_text_in_a_column_gets_the_height_of_its_lines()
    {
        using var ui = new UiTestScene();
        var content = ui.Rect("content", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 1), new(300, 10), Vector2.Zero);
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        (column.ControlChildWidth, column.ControlChildHeight) = (true, true);
        content.GameObject.AddComponent<ContentSizeFitter>();
        var text = UiBuilder.CreateText(content.Transform, "t", "one two three four five six", new(10, 10), 40f);
        Canvas.ForceUpdateCanvases();
        // The line count is read from the text's own layout, so the test needs no fixed number,
        // only more than one line. Each line is as high as the font size, 40.
        var lines = text.Layout.Lines.Count;
        Assert.True(lines > 1);
        Assert.Equal(new Vector2(300, lines * 40f), text.Rect.LaidOutSize);
        Assert.Equal(lines * 40f, content.LaidOutSize.Y);
    }

    /// <summary>
    /// The local position is relative to the parent's pivot, so subtracting the parent's left and
    /// top edges makes the result independent of that pivot. It holds only for a direct child,
    /// hence the check, and takes no account of turning or scale.
    /// </summary>
    private static Rect InParent(UiRect child, UiRect parent)
    {
        Assert.Same(parent.Transform, child.Transform.Parent);
        var r = child.LaidOutRect;
        var p = child.Transform.LocalPosition;
        return new Rect(p.X + r.X - parent.LaidOutRect.X - 0, p.Y + r.Y - parent.LaidOutRect.YMax, r.Width, r.Height);
    }
}
