using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A widget a finger can press: tints its target graphic for the normal, pressed and disabled states
/// and squeezes while pressed, easing back with a little overshoot on release. All of it runs on
/// unscaled time, so it answers while the game is paused.
/// </summary>
public abstract partial class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _held, _inside;
    private Graphic? _target;
    private bool _targetSet;

    public bool Interactable { get; set; } = true;
    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    /// <summary>Unscaled seconds a tint takes to change.</summary>
    public float FadeDuration { get; set; } = 0.08f;
    /// <summary>Scale while pressed (1 turns the squeeze off).</summary>
    public float PressScale { get; set; } = 0.92f;
    public float PressDuration { get; set; } = 0.06f;
    public float ReleaseDuration { get; set; } = 0.2f;

    /// <summary>The graphic tinted by state; the graphic on this object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetSet ? _target : GetComponent<Graphic>();
        set
        {
            _target = value;
            _targetSet = true;
        }
    }

    /// <summary>The transform squeezed on press; this object's unless set.</summary>
    public Transform? ScaleTarget { get; set; }

    public bool IsPressed => _held && _inside;

    public SelectionState State => !IsInteractable() ? SelectionState.Disabled : IsPressed ? SelectionState.Pressed : SelectionState.Normal;

    /// <summary>Interactable itself and under no canvas group that forbids it.</summary>
    public bool IsInteractable() => Interactable && (Owner is null || CanvasGroup.StateAt(GameObject).Interactable);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        _held = true;
        _inside = true;
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _held = false;
        Refresh(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _inside = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _inside = false;
        Refresh(false);
    }

    protected internal override void OnEnable() => Refresh(true);

    protected internal override void OnDisable()
    {
        _held = _inside = false;
        StopSqueeze();
        Refresh(true);
    }

    protected internal override void Update()
    {
        if (_held && !IsInteractable()) _held = false;
        Refresh(false);
        Animate(Time.UnscaledDeltaTime);
    }

    private Color ColorFor(SelectionState s) => s switch
    {
        SelectionState.Pressed => PressedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    /// <summary>Starts the tint and squeeze toward the current state (or jumps there).</summary>
    private void Refresh(bool instant)
    {
        var state = State;
        SetTint(ColorFor(state), instant);
        SetSqueeze(state == SelectionState.Pressed);
    }
}
