using System.Numerics;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Children in cells of one size, filling rows left to right from the top. The number of columns
/// follows the width unless <see cref="Constraint"/> fixes the columns or the rows.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    /// <summary>Columns or rows for a fixed constraint (at least 1).</summary>
    public int ConstraintCount { get; set; } = 2;

    public override Vector2 PreferredSize(UiRect rect, Vector2 size)
    {
        Gather(rect);
        var (columns, rows) = Grid(Room(size).X, Children.Count);
        return Block(columns, rows) + Padding.Size;
    }

    public override void ArrangeChildren(UiRect rect)
    {
        Gather(rect);
        var room = Room(rect.LaidOutSize);
        var (columns, rows) = Grid(room.X, Children.Count);
        var start = AlignmentOffset(room, Block(columns, rows));
        var step = CellSize + Spacing;
        for (var i = 0; i < Children.Count; i++)
            Place(Children[i], start + new Vector2(i % columns * step.X, i / columns * step.Y), CellSize);
    }

    /// <summary>Columns and rows for <paramref name="count"/> cells in a room this wide.</summary>
    public (int Columns, int Rows) Grid(float roomWidth, int count)
    {
        var fixedCount = Math.Max(1, ConstraintCount);
        var columns = Constraint switch
        {
            GridConstraint.FixedColumnCount => fixedCount,
            GridConstraint.FixedRowCount => Math.Max(1, (count + fixedCount - 1) / fixedCount),
            _ => Math.Max(1, (int)MathF.Floor((roomWidth + Spacing.X + 1e-3f) / MathF.Max(1e-3f, CellSize.X + Spacing.X))),
        };
        var rows = count == 0 ? 0 : (count + columns - 1) / columns;
        return (count == 0 ? 0 : Math.Min(columns, count), rows);
    }

    private Vector2 Block(int columns, int rows) => new(
        columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X,
        rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
}
