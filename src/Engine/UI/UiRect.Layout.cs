using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

public sealed partial class UiRect
{
    private Vector2 _size = new(100, 100);
    // The local X and Y the layout last wrote; a different value means code moved the Transform itself.
    private Vector2 _placed;

    /// <summary>The size from the last layout, without laying out again.</summary>
    internal Vector2 LaidOutSize => _size;

    /// <summary>The local rectangle from the last layout, without laying out again.</summary>
    internal Rect LaidOutRect => new(-Pivot.X * _size.X, -Pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>
    /// Sets the anchored position for the layout pass that is placing this rectangle next, without
    /// laying out now (layout groups use it for every child, every pass).
    /// </summary>
    /// <summary>The anchored position as the coming pass will use it, without laying out now.</summary>
    internal Vector2 AnchoredPositionForPass
    {
        get
        {
            var lp = Transform.LocalPosition;
            // A transform moved by code since the last pass moves the anchored position with it.
            return _anchoredPosition + (new Vector2(lp.X, lp.Y) - _placed);
        }
    }

    internal void SetAnchoredPositionForPass(Vector2 position)
    {
        _anchoredPosition = position;
        var lp = Transform.LocalPosition;
        _placed = new Vector2(lp.X, lp.Y);
    }

    /// <summary>Lays this rectangle out against its parents now (reading any property does it too).</summary>
    public void EnsureLayout()
    {
        if (Owner is null) return;
        var canvas = GetComponent<Canvas>();
        if (canvas is not null && canvas.IsRoot)
        {
            canvas.ApplyScreen();
            return;
        }
        var parent = Transform.Parent?.GameObject.GetComponent<UiRect>();
        if (parent is null)
        {
            Place(Vector2.Zero, Half);
            return;
        }
        parent.EnsureLayout();
        Place(parent._size, parent.Pivot);
    }

    /// <summary>Computes the size and writes the local position inside a parent rectangle of the given size and pivot.</summary>
    internal void Place(Vector2 parentSize, Vector2 parentPivot)
    {
        var parentMin = -parentPivot * parentSize;
        var aMin = parentMin + AnchorMin * parentSize;
        var aMax = parentMin + AnchorMax * parentSize;
        _size = aMax - aMin + SizeDelta;
        var reference = aMin + (aMax - aMin) * Pivot;
        var t = Transform;
        var lp = t.LocalPosition;
        var current = new Vector2(lp.X, lp.Y);
        if (current != _placed) _anchoredPosition = current - reference;
        var wanted = reference + _anchoredPosition;
        if (wanted != current) t.LocalPosition = new Vector3(wanted, lp.Z);
        _placed = wanted;
    }

    /// <summary>A root canvas sets its own size and place from the screen.</summary>
    internal void Drive(Vector2 size, Vector2 pivot)
    {
        _size = size;
        Pivot = pivot;
        AnchorMin = AnchorMax = Half;
        SizeDelta = size;
        _anchoredPosition = Vector2.Zero;
        var lp = Transform.LocalPosition;
        _placed = new Vector2(lp.X, lp.Y);
    }

    /// <summary>Local to screen pixels (inside an overlay canvas).</summary>
    public UiAffine ToScreen
    {
        get
        {
            EnsureLayout();
            return UiAffine.FromMatrix(Transform.LocalToWorldMatrix);
        }
    }

    /// <summary>Corners in world space (pixels): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        var r = Rect;
        var m = Transform.LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m);
    }

    /// <summary>The screen-pixel box around the rectangle (exact when nothing above it is turned).</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)),
                MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)),
                MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
            return Rect.MinMax(min, max);
        }
    }

    /// <summary>A screen point in this rectangle's local space; false when the rectangle is squashed flat.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local) => ToScreen.TryInverse(screen, out local);

    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var p) && Contains(Rect, p);

    /// <summary>Inclusive of the far edges, so a point on a shared border hits the top-most of two neighbours.</summary>
    internal static bool Contains(Rect r, Vector2 p) => p.X >= r.XMin && p.X <= r.XMax && p.Y >= r.YMin && p.Y <= r.YMax;
}
