namespace Chunkshot.Engine.Cameras;

/// <summary>
/// A blend in progress. The outgoing side is a live camera, or, when a blend is interrupted, a frozen
/// snapshot of where the brain was at that moment.
/// </summary>
public sealed class CameraBlend
{
    internal CameraBlend(VirtualCamera? from, CameraState fromSnapshot, VirtualCamera to, CameraBlendDefinition definition)
    {
        From = from;
        FromSnapshot = fromSnapshot;
        To = to;
        Definition = definition;
    }

    /// <summary>The outgoing camera, or null when blending from a snapshot.</summary>
    public VirtualCamera? From { get; }
    public CameraState FromSnapshot { get; }
    public VirtualCamera To { get; }
    public CameraBlendDefinition Definition { get; }
    public float Duration => Definition.Duration;
    public float TimeInBlend { get; internal set; }
    public bool IsComplete => TimeInBlend >= Duration;

    /// <summary>Weight of the incoming camera now, 0..1 after the curve.</summary>
    public float Weight => Definition.Weight(Duration > 0f ? TimeInBlend / Duration : 1f);

    public CameraState Evaluate()
    {
        var from = From is { } f ? f.State : FromSnapshot;
        return CameraState.Lerp(from, To.State, Weight);
    }
}
