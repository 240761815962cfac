using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Something a canvas draws in its object's rectangle, in hierarchy order (parents first, children
/// after, siblings in order). A raycast target also takes taps, which then never reach the game.
/// </summary>
public abstract class Graphic : Behaviour
{
    private UiRect? _rect;

    public Color Color { get; set; } = Color.White;
    public virtual bool RaycastTarget { get; set; } = true;
    /// <summary>Set by the selectable driving this graphic (pressed, disabled); multiplies <see cref="Color"/>.</summary>
    public Color StateTint { get; set; } = Color.White;

    public UiRect Rect => _rect is { IsDestroyed: false } r ? r : _rect = UiRect.Of(GameObject);

    /// <summary>
    /// Draws into the painter, already set to this object's local space. <paramref name="color"/> is the
    /// final colour (tints and group alpha applied); <paramref name="alpha"/> is the group alpha alone,
    /// for any second colour the graphic draws.
    /// </summary>
    protected internal abstract void OnPopulate(UiPainter painter, Rect rect, Color color, float alpha);

    /// <summary>Whether a local point inside the rectangle counts as a hit; the whole rectangle by default.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 local, Rect rect) => UiRect.Contains(rect, local);

    /// <summary>Draws with the layout of the current pass.</summary>
    internal void Populate(UiPainter painter, in UiGroupState group)
    {
        var c = Color * StateTint;
        c = c with { A = c.A * group.Alpha };
        if (c.A <= 0f && !DrawsWhenTransparent) return;
        var rect = Rect;
        painter.SetTransform(UiAffine.FromMatrix(Transform.LocalToWorldMatrix));
        OnPopulate(painter, rect.LaidOutRect, c, group.Alpha);
    }

    /// <summary>True for graphics whose second colour can show while the main colour is clear (outlines).</summary>
    protected virtual bool DrawsWhenTransparent => false;

    /// <summary>Whether the rectangle's screen box touches a screen box (text may still overflow its rectangle).</summary>
    internal virtual bool Overlaps(Rect screenBox)
    {
        var box = UiAffine.FromMatrix(Transform.LocalToWorldMatrix).MapBox(Rect.LaidOutRect);
        return box.XMin <= screenBox.XMax && box.XMax >= screenBox.XMin && box.YMin <= screenBox.YMax && box.YMax >= screenBox.YMin;
    }

    /// <summary>Hit test against the layout of the current pass.</summary>
    internal bool Raycast(Vector2 screen)
    {
        if (!RaycastTarget) return false;
        var rect = Rect;
        return UiAffine.FromMatrix(Transform.LocalToWorldMatrix).TryInverse(screen, out var local)
               && IsRaycastLocationValid(local, rect.LaidOutRect);
    }
}
