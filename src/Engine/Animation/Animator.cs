using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Plays a controller on the bones below its object. While enabled it is stepped once per frame by the
/// <see cref="AnimatorSystem"/>, after every Update and routine and before LateUpdate, so triggers set this
/// frame take effect this frame and late updates see this frame's pose. Disabled, it leaves the bones as
/// they are (a ragdoll takes over) and keeps its parameters and states. The UI's animator is one too,
/// whose motions write UI properties instead of bones.
/// </summary>
public partial class Animator : Behaviour
{
    private AnimatorController? _controller;
    private AnimatorRuntime? _runtime;
    private BindMemory _bindMemory = new();
    // Parameter values a copy takes over from its original, applied when it binds.
    private float[]? _carried;
    internal int SystemSlot = -1;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _runtime?.Binding.RestoreBindPose();
            _runtime = null;
            _carried = null;
            _controller = value;
            if (Owner is not null) EnsureRuntime();
        }
    }

    /// <summary>Multiplies the time of every state and blend.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;

    /// <summary>Multiplies the clips' position keys; figures set it to their height over the clips' reference height.</summary>
    public float PositionScale { get; set; } = 1f;

    /// <summary>Raised for each clip event passed, after the receivers on the object heard it.</summary>
    public event Action<AnimationEvent>? EventFired;

    /// <summary>True once bound to a controller.</summary>
    public bool IsInitialized => _runtime is not null;

    /// <summary>FNV-1a of the name: the id the by-hash setters take. Compute it once per name, not per call.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var h = (int)2166136261;
            foreach (var c in name) h = (h ^ c) * 16777619;
            return h;
        }
    }

    /// <summary>Advances by a given time now (the system does this each frame from the clock).</summary>
    public void Step(float deltaTime)
    {
        var rt = EnsureRuntime();
        rt?.Step(deltaTime * Speed);
    }

    /// <summary>Puts the bones back in their bind pose, re-finds them, and restarts states and parameters.</summary>
    public void Rebind()
    {
        _runtime?.Binding.RestoreBindPose();
        _runtime = null;
        _carried = null;
        EnsureRuntime();
    }

    public T? GetBehaviour<T>() where T : StateMachineBehaviour => EnsureRuntime()?.FindBehaviour<T>();

    internal void StepFromClock() =>
        Step(UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private AnimatorRuntime? EnsureRuntime()
    {
        if (_runtime is not null || _controller is null || Owner is null) return _runtime;
        _runtime = new AnimatorRuntime(this, _controller, _bindMemory);
        if (_carried is not null) _runtime.Parameters.Load(_carried);
        _carried = null;
        return _runtime;
    }

    /// <summary>What the controller's motions that move no bones write to; figures have none.</summary>
    internal virtual IMotionTarget? CreateMotionTarget() => null;

    internal void RaiseEventFired(AnimationEvent e)
    {
        try { EventFired?.Invoke(e); }
        catch (Exception ex) { Logging.Log.Exception(ex, $"Animator '{Name}' event '{e.Name}'"); }
    }

    protected internal override void OnEnable()
    {
        if (EngineHost.Current is { } host) AnimatorSystem.Of(host).Add(this);
    }

    protected internal override void OnDisable() => AnimatorSystem.Current?.Remove(this);

    protected internal override void OnCloned(Component original)
    {
        // The copy binds its own bones, but keeps the rest pose the original learnt before it moved them
        // and the parameter values set on it.
        var source = (Animator)original;
        _runtime = null;
        _carried = source._runtime?.Parameters.Snapshot() ?? source._carried;
        _bindMemory = source._bindMemory.ForCopy();
        SystemSlot = -1;
        EventFired = null;
    }
}
