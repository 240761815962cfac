using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Clips everything below its object to the object's rectangle (a scroll view's viewport, a card
/// window): children draw only inside it and take taps only inside it. The object's own graphics
/// are not clipped, so a mask can carry its own background. The clip is the rectangle's screen box,
/// so a turned mask clips to the box around it. Masks nest by intersection.
/// </summary>
public sealed class RectMask : Behaviour
{
    /// <summary>Grows (positive) or shrinks (negative) the clip on every side, canvas units.</summary>
    public float Padding { get; set; }

    /// <summary>The clip in screen pixels from the last layout.</summary>
    public Rect ScreenBox
    {
        get
        {
            var r = UiRect.Of(GameObject).LaidOutRect;
            var p = new Vector2(Padding);
            r = Rect.MinMax(r.Min - p, Vector2.Max(r.Min - p, r.Max + p));
            return UiAffine.FromMatrix(Transform.LocalToWorldMatrix).MapBox(r);
        }
    }
}
