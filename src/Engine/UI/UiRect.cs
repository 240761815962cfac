using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// The layout rectangle of a UI object, beside its Transform. Anchors are fractions of the parent's
/// rectangle; the pivot is a fraction of this one; sizes and positions are canvas units (reference
/// pixels). The layout writes the object's local X and Y (local Z, scale and rotation stay the
/// Transform's, so press and pop animations scale and turn the whole subtree). Inside a canvas, world
/// space is screen pixels with the origin at the bottom-left and Y up. Moving the Transform itself
/// is read back as a new anchored position, so parent UI objects with SetParent(parent, false) unless
/// they should keep their place on screen.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchoredPosition;

    /// <summary>The object's UI rectangle, added if it has none.</summary>
    public static UiRect Of(GameObject obj) => obj.GetComponent<UiRect>() ?? obj.AddComponent<UiRect>();

    /// <summary>Lower-left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Half;
    /// <summary>Upper-right anchor; equal anchors pin a point, different ones stretch with the parent.</summary>
    public Vector2 AnchorMax { get; set; } = Half;
    /// <summary>The point the rectangle is placed, scaled and turned about, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = Half;
    /// <summary>Size minus the size of the anchor rectangle: the plain size when both anchors meet.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The pivot's offset from its place in the anchor rectangle.</summary>
    public Vector2 AnchoredPosition
    {
        get { EnsureLayout(); return _anchoredPosition; }
        set
        {
            _anchoredPosition = value;
            // The transform's current local position is now accounted for; the layout moves it.
            var lp = Transform.LocalPosition;
            _placed = new Vector2(lp.X, lp.Y);
            EnsureLayout();
        }
    }

    /// <summary>The rectangle in its own local space: the pivot sits at the origin.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return LaidOutRect;
        }
    }

    public Vector2 Size => Rect.Size;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent, inset by the given margins (canvas units).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var d = value - OffsetMin;
            SizeDelta -= d;
            AnchoredPosition += d * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var d = value - OffsetMax;
            SizeDelta += d;
            AnchoredPosition += d * Pivot;
        }
    }
}
