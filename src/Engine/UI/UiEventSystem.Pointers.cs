/*
 * Carries one finger through its life on the UI, from touch down to lift or cancel. Press raycasts
 * and, on a hit, stores a PointerEventData in _pointers; the frame loop passes later phases to
 * Move and Release only for fingers found there. The record holds the pressed, dragged and hovered
 * objects between frames, so each step depends on what the earlier ones left in it. Handlers are
 * called through Send.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Input;
using Chunkshot.Engine.Scene;
using InputFacade = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Engine.UI;

public sealed partial class UiEventSystem
{
    private void Press(Touch touch)
    {
        var hit = _raycaster.Raycast(touch.Position);
        if (hit is null) return;
        InputFacade.ClaimForUi(touch.FingerId);
        var data = new PointerEventData
        {
            FingerId = touch.FingerId, Position = touch.Position, PressPosition = touch.Position,
            PressTime = Time.UnscaledTime, Hit = hit, EligibleForClick = true,
        };
        _pointers[touch.FingerId] = data;
        var target = hit.GameObject;
        UpdateHover(data, target);
        var press = UiEvents.FindHandler<IPointerDownHandler>(target);
        if (press is not null) Send<IPointerDownHandler>(press, data, static (h, d) => h.OnPointerDown(d));
        // With no down handler up the tree, the nearest click handler counts as pressed, so an
        // object that only handles clicks can still pass the check in Release.
        data.PointerPress = press ?? UiEvents.FindHandler<IPointerClickHandler>(target);
        data.RawPointerPress = target;
        data.PointerDrag = UiEvents.FindHandler<IDragHandler>(target);
    }

    private void Move(PointerEventData data, Touch touch)
    {
        data.Delta = touch.Position - data.Position;
        data.Position = touch.Position;
        var moved = data.Delta != Vector2.Zero;
        if (moved)
        {
            data.Hit = _raycaster.Raycast(touch.Position);
            UpdateHover(data, data.Hit?.GameObject);
        }
        // Distance is measured from the press point, so slow movement adds up: with a threshold of
        // 10, going from (100, 100) to (106, 108) is exactly 10 and starts the drag.
        if (data.PointerDrag is { } drag && !data.Dragging
            && (!data.UseDragThreshold || Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold))
        {
            Send<IBeginDragHandler>(drag, data, static (h, d) => h.OnBeginDrag(d));
            data.Dragging = true;
            // Something else took the finger (a scroll view around a button): the press is over.
            if (data.PointerPress is { } press && press != drag)
            {
                Send<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
                data.PointerPress = null;
                data.EligibleForClick = false;
            }
        }
        if (data.Dragging && moved && data.PointerDrag is { } target) Send<IDragHandler>(target, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(PointerEventData data, Vector2 position, bool ended)
    {
        data.Delta = position - data.Position;
        data.Position = position;
        // A cancelled touch hits nothing and gets no click, but the pressed object still receives
        // its up event and a running drag its end.
        data.Hit = ended ? _raycaster.Raycast(position) : null;
        var press = data.PointerPress;
        if (press is not null) Send<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
        var clickHandler = UiEvents.FindHandler<IPointerClickHandler>(data.Hit?.GameObject);
        if (ended && press is not null && data.EligibleForClick && clickHandler == press)
            Send<IPointerClickHandler>(press, data, static (h, d) => h.OnPointerClick(d));
        if (data.Dragging && data.PointerDrag is { } drag) Send<IEndDragHandler>(drag, data, static (h, d) => h.OnEndDrag(d));
        UpdateHover(data, null);
        data.PointerPress = null;
        data.Dragging = false;
        // This changes _pointers, so callers that release several fingers walk a separate list of
        // ids.
        _pointers.Remove(data.FingerId);
    }

    /// <summary>Exit for the objects left, enter for the objects reached, up to their common parent.</summary>
    private void UpdateHover(PointerEventData data, GameObject? now)
    {
        var before = data.PointerEnter;
        if (before == now) return;
        // Moving between siblings A and B under panel P exits A and enters B, while P gets neither
        // event; with no common parent both walks run to the root.
        var common = CommonAncestor(before, now);
        data.PointerEnter = now;
        for (var t = before?.Transform; t is not null && t != common; t = t.Parent)
            Send<IPointerExitHandler>(t.GameObject, data, static (h, d) => h.OnPointerExit(d));
        for (var t = now?.Transform; t is not null && t != common; t = t.Parent)
            Send<IPointerEnterHandler>(t.GameObject, data, static (h, d) => h.OnPointerEnter(d));
    }

    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (var t = a.Transform; t is not null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t;
        return null;
    }

    private void Send<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call) where T : class, IUiEventHandler
    {
        // A handler that ran may have changed the UI, so the next raycast in this frame must not
        // rely on the earlier layout.
        if (UiEvents.Execute(target, data, call)) _raycaster.Invalidate();
    }
}
