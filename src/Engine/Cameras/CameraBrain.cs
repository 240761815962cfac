using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// Sits on the main camera's object, picks the live virtual camera (highest priority, ties to the one
/// activated last), blends between cameras and writes the result to its transform and lens.
/// It is stepped by hand: call <see cref="ManualUpdate()"/> once per frame from the code that owns the
/// camera (the level's path animator or path track, in the late update). It never updates itself, so a
/// frame without that call leaves the camera where it was.
/// </summary>
public sealed partial class CameraBrain : Behaviour
{
    public CameraBlendDefinition DefaultBlend { get; set; } = CameraBlendDefinition.EaseInOut(2f);
    /// <summary>Blends for given pairs of cameras, by object name; see <see cref="CameraBlendRule"/>.</summary>
    public List<CameraBlendRule> CustomBlends { get; set; } = new();
    /// <summary>Step blends and damping in unscaled time (slow motion does not slow the camera).</summary>
    public bool IgnoreTimeScale { get; set; }
    /// <summary>The real camera's lens; found on this object when first needed if not set.</summary>
    public ICameraLens? Lens { get; set; }

    public VirtualCamera? ActiveVirtualCamera { get; private set; }
    public CameraBlend? ActiveBlend { get; private set; }
    public bool IsBlending => ActiveBlend is not null;
    /// <summary>What the brain wrote out at its last update.</summary>
    public CameraState OutputState { get; private set; }

    /// <summary>Raised when a camera goes live: the incoming camera, then the outgoing one (or null).</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    /// <summary>True for the live camera and for the outgoing camera of a blend.</summary>
    public bool IsLive(VirtualCamera camera) =>
        ReferenceEquals(camera, ActiveVirtualCamera) || ReferenceEquals(camera, ActiveBlend?.From);

    /// <summary>One step with this frame's delta time (scaled, or unscaled with <see cref="IgnoreTimeScale"/>).</summary>
    public void ManualUpdate() => ManualUpdate(IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>One step of the given length.</summary>
    public void ManualUpdate(float deltaTime)
    {
        var next = VirtualCameraRegistry.Current?.Highest();
        if (!ReferenceEquals(next, ActiveVirtualCamera)) SwitchTo(next);
        else if (ActiveBlend is { } blend)
        {
            blend.TimeInBlend += MathF.Max(0f, deltaTime);
            if (blend.IsComplete) ActiveBlend = null;
        }
        var live = ActiveVirtualCamera;
        if (live is null) return;

        if (ActiveBlend?.From is { } from && from.IsActiveAndEnabled && !ReferenceEquals(from, live))
            from.UpdateState(deltaTime);
        live.UpdateState(deltaTime);
        OutputState = ActiveBlend?.Evaluate() ?? live.State;
        Apply(OutputState);
    }

    private void SwitchTo(VirtualCamera? next)
    {
        var previous = ActiveVirtualCamera;
        ActiveVirtualCamera = next;
        if (next is null)
        {
            ActiveBlend = null;
            return;
        }
        var wasLive = ReferenceEquals(next, ActiveBlend?.From);
        var definition = previous is null ? CameraBlendDefinition.Cut : BlendBetween(previous, next);
        if (definition.IsCut) ActiveBlend = null;
        else
        {
            // An interrupted blend continues from where the view is now, frozen.
            var fromCamera = ActiveBlend is null ? previous : null;
            ActiveBlend = new CameraBlend(fromCamera, OutputState, next, definition);
        }
        if (!wasLive) next.PreviousStateIsValid = false;
        CameraActivated?.Invoke(next, previous);
    }

    private void Apply(CameraState state)
    {
        Transform.SetPositionAndRotation(state.Position, state.Rotation);
        var lens = Lens ??= GetComponent<ICameraLens>();
        if (lens is null) return;
        lens.FieldOfView = state.Lens.FieldOfView;
        lens.NearClip = state.Lens.NearClip;
        lens.FarClip = state.Lens.FarClip;
    }
}
