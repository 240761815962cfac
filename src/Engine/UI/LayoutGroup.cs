using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Places the active children of its object inside its rectangle, less <see cref="Padding"/>, in
/// sibling order, in each layout pass. Children are pinned to the top-left corner (their pivots are
/// kept); a <see cref="LayoutElement"/> can keep one out. <see cref="ChildAlignment"/> places the block
/// of children when it is smaller than the room.
/// </summary>
public abstract class LayoutGroup : Behaviour, IUiLayoutGroup
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private readonly List<UiRect> _children = new();

    public UiPadding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The laid-out children, in order (valid during a pass).</summary>
    protected List<UiRect> Children => _children;

    public abstract Vector2 PreferredSize(UiRect rect, Vector2 size);

    public abstract void ArrangeChildren(UiRect rect);

    /// <summary>Fills <see cref="Children"/> with the active, not ignored children that have rectangles.</summary>
    protected void Gather(UiRect rect)
    {
        _children.Clear();
        foreach (var t in rect.Transform.Children)
        {
            var go = t.GameObject;
            if (!go.ActiveInHierarchy || go.GetComponent<UiRect>() is not { } child || UiLayoutSizes.Ignored(go)) continue;
            _children.Add(child);
        }
    }

    /// <summary>Where the block of children starts inside the padded room (offset right and down).</summary>
    protected Vector2 AlignmentOffset(Vector2 room, Vector2 block)
    {
        var column = (int)ChildAlignment % 3 * 0.5f;
        var row = (int)ChildAlignment / 3 * 0.5f;
        return new Vector2((room.X - block.X) * column, (room.Y - block.Y) * row);
    }

    /// <summary>The padded room inside a rectangle of this size.</summary>
    protected Vector2 Room(Vector2 size) => Vector2.Max(Vector2.Zero, size - Padding.Size);

    /// <summary>Puts a child's top-left corner at <paramref name="offset"/> (right, down) from the padded top-left corner.</summary>
    protected void Place(UiRect child, Vector2 offset, Vector2 size)
    {
        child.SetAnchors(TopLeft, TopLeft);
        child.SizeDelta = size;
        var corner = new Vector2(Padding.Left + offset.X, -(Padding.Top + offset.Y));
        var position = corner + new Vector2(child.Pivot.X * size.X, -(1f - child.Pivot.Y) * size.Y);
        child.SetAnchoredPositionForPass(position);
    }
}
