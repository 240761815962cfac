using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// A camera the brain can cut or blend to. Where it stands comes from its body stage (a
/// <see cref="CameraBody"/> on the same object: <see cref="Transposer"/>, <see cref="TrackedDolly"/>,
/// or none to stay at its transform) and where it looks from its aim stage (a <see cref="CameraAim"/>
/// such as the <see cref="Composer"/>, or none). Only the brain updates it, and only while it is live;
/// each update writes the result back to this object's transform.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    private VirtualCameraRegistry? _registry;
    internal int ActivationStamp;

    /// <summary>The live camera is the enabled one with the highest priority.</summary>
    public int Priority { get; set; } = 10;

    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }
    public LensSettings Lens { get; set; } = LensSettings.Default;

    public float FieldOfView
    {
        get => Lens.FieldOfView;
        set => Lens = Lens with { FieldOfView = value };
    }

    /// <summary>The pose and lens of the last update.</summary>
    public CameraState State { get; private set; }

    /// <summary>False makes the next update snap into place without damping (set when the camera goes live).</summary>
    public bool PreviousStateIsValid { get; set; }

    public CameraBody? Body => GetComponent<CameraBody>();
    public CameraAim? Aim => GetComponent<CameraAim>();
    public Composer? Composer => GetComponent<Composer>();
    public Transposer? Transposer => GetComponent<Transposer>();
    public TrackedDolly? Dolly => GetComponent<TrackedDolly>();

    /// <summary>Puts this camera first among those of equal priority, as if it had just been enabled.</summary>
    public void Prioritize() => _registry?.Touch(this);

    /// <summary>Computes this frame's state from the stages. A negative delta time snaps without damping.</summary>
    public void UpdateState(float deltaTime)
    {
        var state = new CameraState(Transform.Position, Transform.Rotation, Lens);
        var body = Body;
        var aim = Aim;
        body?.MutateCameraState(this, ref state, deltaTime);
        if (aim is not null)
        {
            // Aim eases from where it looked last frame, not from what the body just set.
            if (PreviousStateIsValid && deltaTime >= 0f) state.Rotation = State.Rotation;
            aim.MutateCameraState(this, ref state, deltaTime);
        }
        if (body is not null || aim is not null) Transform.SetPositionAndRotation(state.Position, state.Rotation);
        State = state;
        PreviousStateIsValid = true;
    }

    protected internal override void OnEnable()
    {
        PreviousStateIsValid = false;
        State = new CameraState(Transform.Position, Transform.Rotation, Lens);
        if (EngineHost.Current is { } host) (_registry = VirtualCameraRegistry.Of(host)).Add(this);
    }

    protected internal override void OnDisable()
    {
        _registry?.Remove(this);
        _registry = null;
    }

    protected internal override void OnCloned(Component original)
    {
        _registry = null;
        PreviousStateIsValid = false;
    }
}
