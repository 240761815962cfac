using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>One finger held on the UI, from the press to the release. Positions are screen pixels.</summary>
public sealed class PointerEventData
{
    public int FingerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Unscaled seconds when the finger went down.</summary>
    public float PressTime { get; internal set; }
    /// <summary>The graphic under the finger now (null when it is off every UI element).</summary>
    public Graphic? Hit { get; internal set; }
    /// <summary>The object the finger is over, as told by the enter and exit events.</summary>
    public GameObject? PointerEnter { get; internal set; }
    /// <summary>The object that took the press (its down or click handler); null once a drag took over.</summary>
    public GameObject? PointerPress { get; internal set; }
    /// <summary>The object of the graphic hit at the press, handler or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }
    /// <summary>The drag target found at the press.</summary>
    public GameObject? PointerDrag { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>Still a click if the finger lifts over the pressed object.</summary>
    public bool EligibleForClick { get; set; }
    /// <summary>A drag starts only after the finger moved the event system's threshold.</summary>
    public bool UseDragThreshold { get; set; } = true;
    /// <summary>Wheel notches this frame for scroll events (Y positive: up); zero for fingers.</summary>
    public Vector2 ScrollDelta { get; internal set; }
}
