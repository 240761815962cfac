/*
 * Moves the scroll view's content each frame and holds the coordinate work that dragging, the
 * wheel and NormalizedPosition also use. LateUpdate runs the layout, lets Coast move the content
 * when no drag is on, then measures again to update the fling speed, raise OnValueChanged and
 * remember the position. Boxes and OffsetOf work in the viewport's local space, and MoveContent
 * turns a step in that space into a change of AnchoredPosition. Boxes and OffsetOf need Content to
 * be set, so callers test it first.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.UI;

public sealed partial class ScrollRect
{
    // Time over which the drag speed is averaged into the fling speed.
    private const float VelocitySmoothing = 0.04f;
    private Vector2 _lastPosition;
    private bool _hasLast;

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        UiLayout.RunFrom(ViewRect);
        var dt = Time.UnscaledDeltaTime;
        var (box, view) = Boxes();
        if (dt > 0f && !_dragging) Coast(box, view, dt);
        var now = Boxes().Content.Min;
        if (_dragging && dt > 0f && Inertia && _hasLast)
        {
            var speed = (now - _lastPosition) / dt;
            // The weight follows elapsed time, so smoothing does not depend on frame rate: a 0.04
            // s frame takes about 63% of the new speed, a 0.01 s frame about 22%.
            Velocity = Vector2.Lerp(Velocity, speed, 1f - MathF.Exp(-dt / VelocitySmoothing));
        }
        // The first pass has no earlier position to compare with, so it only records one.
        if (_hasLast && now != _lastPosition) OnValueChanged.Invoke(NormalizedPosition);
        _lastPosition = now;
        _hasLast = true;
    }

    /// <summary>Free motion after a drag: coasting, springing back past an end, or stopping at it.</summary>
    private void Coast(Rect box, Rect view, float dt)
    {
        var offset = Axes(OffsetOf(box, view));
        if (offset == Vector2.Zero && Velocity == Vector2.Zero) return;
        var v = Velocity;
        var position = box.Min;
        var next = position;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) { v[axis] = 0f; continue; }
            var speed = v[axis];
            if (MovementType == ScrollMovement.Elastic && offset[axis] != 0f)
            {
                var target = position[axis] + offset[axis];
                next[axis] = ScrollPhysics.SmoothDamp(position[axis], target, ref speed, Elasticity, dt);
                // The spring only approaches its target, so the last half unit is snapped and the
                // speed zeroed, which lets later passes return early.
                if (MathF.Abs(next[axis] - target) < 0.5f) (next[axis], speed) = (target, 0f);
            }
            else if (Inertia)
            {
                speed *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(speed) < 1f) speed = 0f;
                next[axis] += speed * dt;
            }
            else speed = 0f;
            v[axis] = speed;
        }
        if (MovementType == ScrollMovement.Clamped)
        {
            // The step is tried first, then pushed back: in a view from 0 to 200, a 300-unit box
            // whose low edge would land at 10 is moved by -10 and loses its speed on that axis.
            var clamp = Axes(OffsetOf(new Rect(next.X, next.Y, box.Width, box.Height), view));
            next += clamp;
            if (clamp.X != 0f) v.X = 0f;
            if (clamp.Y != 0f) v.Y = 0f;
        }
        Velocity = v;
        MoveContent(next - position);
    }

    /// <summary>The content's box and the viewport's rectangle, both in the viewport's local space.</summary>
    private (Rect Content, Rect View) Boxes()
    {
        var viewport = ViewRect;
        var view = viewport.LaidOutRect;
        var content = Content!;
        var toWorld = UiAffine.FromMatrix(content.Transform.LocalToWorldMatrix);
        var toView = UiAffine.FromMatrix(viewport.Transform.LocalToWorldMatrix);
        var r = content.LaidOutRect;
        // Under rotation any corner can be the outermost, so all four are mapped before the bounds
        // are taken.
        Span<Vector2> corners = [r.Min, new(r.XMax, r.YMin), r.Max, new(r.XMin, r.YMax)];
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in corners)
        {
            toView.TryInverse(toWorld.Apply(c), out var p);
            (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        }
        return (Rect.MinMax(min, max), view);
    }

    private Vector2 OffsetOf(Rect box, Rect view)
    {
        if (MovementType == ScrollMovement.Unrestricted) return Vector2.Zero;
        var pivot = Content!.Pivot;
        return new Vector2(ScrollPhysics.Offset(box.XMin, box.XMax, view.XMin, view.XMax, pivot.X),
            ScrollPhysics.Offset(box.YMin, box.YMax, view.YMin, view.YMax, pivot.Y));
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    private bool ToView(Vector2 screen, out Vector2 local) =>
        UiAffine.FromMatrix(ViewRect.Transform.LocalToWorldMatrix).TryInverse(screen, out local);

    /// <summary>Moves the content by a vector in viewport units, whatever lies between the two.</summary>
    private void MoveContent(Vector2 delta)
    {
        if (delta == Vector2.Zero || Content is null) return;
        var world = UiAffine.FromMatrix(ViewRect.Transform.LocalToWorldMatrix).ApplyVector(delta);
        var parent = Content.Transform.Parent is { } p ? UiAffine.FromMatrix(p.LocalToWorldMatrix) : UiAffine.Identity;
        // The step passes through world space because the viewport and the content's parent may be
        // scaled or rotated differently; if the parent cannot be inverted, the content stays put.
        if (!parent.TryInverse(parent.T + world, out var local)) return;
        Content.AnchoredPosition += local;
    }
}
