using System.Numerics;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Children in one row or one column with <see cref="Spacing"/> between them. Along the line each
/// child takes its preferred size when <c>ControlChild…</c> is on for that axis (else keeps its own);
/// across the line a controlled child fills the room.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private readonly List<Vector2> _sizes = new();

    /// <summary>0 lays children left to right, 1 top to bottom.</summary>
    protected abstract int Axis { get; }

    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    public override Vector2 PreferredSize(UiRect rect, Vector2 size)
    {
        Gather(rect);
        var room = Room(size);
        var along = 0f;
        var across = 0f;
        foreach (var child in Children)
        {
            var s = SizeOf(child, size, room);
            along += s[Axis];
            across = MathF.Max(across, s[1 - Axis]);
        }
        if (Children.Count > 1) along += Spacing * (Children.Count - 1);
        var block = Axis == 0 ? new Vector2(along, across) : new Vector2(across, along);
        return block + Padding.Size;
    }

    public override void ArrangeChildren(UiRect rect)
    {
        Gather(rect);
        var room = Room(rect.LaidOutSize);
        _sizes.Clear();
        var along = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            _sizes.Add(SizeOf(Children[i], rect.LaidOutSize, room));
            along += _sizes[i][Axis] + (i > 0 ? Spacing : 0f);
        }
        var block = Axis == 0 ? new Vector2(along, room.Y) : new Vector2(room.X, along);
        var start = AlignmentOffset(room, block);
        var cursor = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var size = _sizes[i];
            // Across the line each child is aligned on its own.
            var free = AlignmentOffset(room, Axis == 0 ? new Vector2(along, size.Y) : new Vector2(size.X, along));
            var offset = Axis == 0 ? new Vector2(start.X + cursor, free.Y) : new Vector2(free.X, start.Y + cursor);
            Place(Children[i], offset, size);
            cursor += size[Axis] + Spacing;
        }
    }

    private Vector2 SizeOf(UiRect child, Vector2 parentSize, Vector2 room)
    {
        var own = UiLayoutSizes.Own(child, parentSize);
        var controlAcross = Axis == 0 ? ControlChildHeight : ControlChildWidth;
        var controlAlong = Axis == 0 ? ControlChildWidth : ControlChildHeight;
        var width = Axis == 1 && controlAcross ? room.X : own.X;
        var preferred = controlAlong || controlAcross ? UiLayoutSizes.Preferred(child, own, width) : own;
        var size = own;
        if (controlAlong) size[Axis] = preferred[Axis];
        if (controlAcross) size[1 - Axis] = room[1 - Axis];
        return size;
    }
}
