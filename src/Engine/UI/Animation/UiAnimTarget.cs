/*
 * Writes single animated floats onto one scene object: Apply routes a property's value to the
 * transform, a UiRect, a CanvasGroup or a Graphic. The animator's sampling calls it track by
 * track, so a value often covers one axis or channel, and the rest is read back and kept. Group
 * and Graphic look their component up on first need and keep the result until that component is
 * destroyed.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>One object an animator writes to, with the components its properties need looked up once.</summary>
internal sealed class UiAnimTarget(GameObject obj)
{
    private CanvasGroup? _group;
    private Graphic? _graphic;
    /// <summary>
    /// Tells a search that found nothing from no search yet, so an object without a graphic isn't
    /// searched again on each colour write.
    /// </summary>
    private bool _graphicLooked;

    public GameObject Object { get; } = obj;
    public bool IsGone => Object.IsDestroyed;

    public void Apply(UiProperty property, float v)
    {
        var t = Object.Transform;
        switch (property)
        {
            case UiProperty.Scale: t.LocalScale = new Vector3(v, v, t.LocalScale.Z); break;
            case UiProperty.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case UiProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            case UiProperty.PositionX: Move(0, v); break;
            case UiProperty.PositionY: Move(1, v); break;
            case UiProperty.Rotation: t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, v * (MathF.PI / 180f)); break;
            case UiProperty.Alpha: Group().Alpha = v; break;
            case UiProperty.ColorR: if (Graphic() is { } r) r.Color = r.Color with { R = v }; break;
            case UiProperty.ColorG: if (Graphic() is { } g) g.Color = g.Color with { G = v }; break;
            case UiProperty.ColorB: if (Graphic() is { } b) b.Color = b.Color with { B = v }; break;
            case UiProperty.ColorA: if (Graphic() is { } a) a.Color = a.Color with { A = v }; break;
            case UiProperty.FillAmount: if (Graphic() is Image image) image.FillAmount = v; break;
            // A value of 0.5 or more means active; SetActive is called only when that differs from
            // the present state, not on every sample.
            case UiProperty.Active: if (Object.ActiveSelf != v >= 0.5f) Object.SetActive(v >= 0.5f); break;
        }
    }

    private void Move(int axis, float v)
    {
        if (Object.GetComponent<UiRect>() is { } rect)
        {
            var p = rect.AnchoredPosition;
            p[axis] = v;
            if (p != rect.AnchoredPosition) rect.AnchoredPosition = p;
            return;
        }
        var lp = Object.Transform.LocalPosition;
        if (axis == 0) lp.X = v;
        else lp.Y = v;
        Object.Transform.LocalPosition = lp;
    }

    /// <summary>
    /// Alpha needs a group to write to, so one is added when the object has none.
    /// </summary>
    private CanvasGroup Group() =>
        _group is { IsDestroyed: false } g ? g : _group = Object.GetComponent<CanvasGroup>() ?? Object.AddComponent<CanvasGroup>();

    private Graphic? Graphic()
    {
        if (_graphicLooked && _graphic is not { IsDestroyed: true }) return _graphic;
        _graphicLooked = true;
        return _graphic = Object.GetComponent<Graphic>();
    }
}
