using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Plays a controller on the bones below its object. While enabled it is stepped once per frame by the
/// <see cref="AnimatorSystem"/>, after every Update and routine and before LateUpdate, so triggers set this
/// frame take effect this frame and late updates see this frame's pose. Disabled, it leaves the bones as
/// they are (a ragdoll takes over) and keeps its parameters and states.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private AnimatorController? _controller;
    private AnimatorRuntime? _runtime;
    private Dictionary<string, LocalPose> _bindMemory = new();
    internal int SystemSlot = -1;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _runtime?.Binding.RestoreBindPose();
            _runtime = null;
            _controller = value;
            if (Owner is not null) EnsureRuntime();
        }
    }

    /// <summary>Multiplies the time of every state and blend.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;

    /// <summary>Multiplies the clips' position keys; figures set it to their height over the clips' reference height.</summary>
    public float PositionScale { get; set; } = 1f;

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
        EnsureRuntime();
    }

    public T? GetBehaviour<T>() where T : StateMachineBehaviour => EnsureRuntime()?.FindBehaviour<T>();

    internal void StepFromClock() =>
        Step(UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private AnimatorRuntime? EnsureRuntime()
    {
        if (_runtime is not null || _controller is null || Owner is null) return _runtime;
        return _runtime = new AnimatorRuntime(this, _controller, _bindMemory);
    }

    protected internal override void OnEnable()
    {
        if (EngineHost.Current is { } host) AnimatorSystem.Of(host).Add(this);
    }

    protected internal override void OnDisable() => AnimatorSystem.Current?.Remove(this);

    protected internal override void OnCloned(Component original)
    {
        // The copy binds its own bones, but keeps the rest pose the original learnt before it moved them.
        _runtime = null;
        _bindMemory = new Dictionary<string, LocalPose>(((Animator)original)._bindMemory);
        SystemSlot = -1;
    }
}
