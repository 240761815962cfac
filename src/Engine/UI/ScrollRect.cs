using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A scroll view: a finger dragging anywhere on it moves <see cref="Content"/> inside
/// <see cref="Viewport"/> (a drag that starts on a button inside takes over from the button's press),
/// with inertia after a flick, elastic or hard ends, and the mouse wheel. Put a <see cref="RectMask"/>
/// and a raycast-target image on the viewport. Motion runs on unscaled time, so lists scroll while
/// the game is paused. Positions are in the viewport's canvas units.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _pointerStart, _contentStart;
    private bool _dragging;

    public UiRect? Content { get; set; }
    /// <summary>The visible window; this object's rectangle when not set.</summary>
    public UiRect? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;
    /// <summary>Seconds an elastic end takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the speed left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units one wheel notch moves.</summary>
    public float ScrollSensitivity { get; set; } = 80f;
    /// <summary>Canvas units per second the content coasts at.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging => _dragging;
    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public UiRect ViewRect => Viewport ?? UiRect.Of(GameObject);

    /// <summary>0..1 per axis: 0 is the left and bottom end, 1 the right and top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null) return Vector2.Zero;
            var (box, view) = Boxes();
            return new Vector2(ScrollPhysics.Normalized(box.XMin, box.XMax, view.XMin, view.XMax),
                ScrollPhysics.Normalized(box.YMin, box.YMax, view.YMin, view.YMax));
        }
        set
        {
            if (Content is null) return;
            var (box, view) = Boxes();
            var wanted = view.Min - value * (box.Size - view.Size);
            var move = wanted - box.Min;
            MoveContent(new Vector2(Horizontal ? move.X : 0f, Vertical ? move.Y : 0f));
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>A finger landing on the list stops it coasting.</summary>
    public void OnPointerDown(PointerEventData eventData) => StopMovement();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !ToView(eventData.PressPosition, out _pointerStart)) return;
        _contentStart = Boxes().Content.Min;
        _dragging = true;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content is null || !ToView(eventData.Position, out var pointer)) return;
        var (box, view) = Boxes();
        var target = _contentStart + Axes(pointer - _pointerStart);
        var moved = new Rect(target.X, target.Y, box.Width, box.Height);
        var offset = Axes(OffsetOf(moved, view));
        if (MovementType == ScrollMovement.Elastic)
            target += new Vector2(ScrollPhysics.Resist(offset.X, view.Width), ScrollPhysics.Resist(offset.Y, view.Height));
        else if (MovementType == ScrollMovement.Clamped) target += offset;
        MoveContent(target - box.Min);
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null) return;
        var notches = eventData.ScrollDelta.Y;
        // Wheel up shows what lies above (or, in a sideways list, to the left).
        var move = Vertical ? new Vector2(0f, -notches) : new Vector2(notches, 0f);
        StopMovement();
        var (box, view) = Boxes();
        var step = move * ScrollSensitivity;
        if (MovementType != ScrollMovement.Unrestricted)
            step += Axes(OffsetOf(new Rect(box.X + step.X, box.Y + step.Y, box.Width, box.Height), view));
        MoveContent(step);
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        StopMovement();
    }

    protected internal override void OnCloned(Component original) => OnValueChanged = new UiEvent<Vector2>();
}
