using System.Collections;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// A component with a lifecycle. Awake runs once when the object is first active in the hierarchy;
/// OnEnable/OnDisable on every change of (Enabled and active in hierarchy); Start once before the first
/// Update; OnDestroy at end-of-frame destruction. Only overridden update methods are called.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledRegistered;
    internal int UpdateSlot = -1, LateSlot = -1, FixedSlot = -1;
    internal bool PendingStart;
    // The type's update methods, found on first enable and handed on to copies with the other fields.
    internal BehaviourTypeInfo? TypeInfo;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Owner is { Runtime: { } rt } && Owner.ActiveInHierarchy && Awoken)
            {
                if (value) rt.EnableBehaviour(this);
                else rt.DisableBehaviour(this);
            }
        }
    }

    public bool IsActiveAndEnabled => _enabled && EnabledRegistered;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a routine owned by this behaviour; it runs until its first yield at once.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        var rt = Owner?.Runtime ?? throw new InvalidOperationException($"{GetType().Name}: routines need an object in a scene");
        if (!GameObject.ActiveInHierarchy)
        {
            Core.EngineDiagnostics.Error($"Routine not started: '{Name}' is inactive");
            return Routine.Finished;
        }
        return rt.Host.Routines.Start(routine, this);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Owner?.Runtime?.Host.Routines.StopOwnedBy(this);

    internal override void ResetRuntimeState()
    {
        base.ResetRuntimeState();
        Awoken = Started = EnabledRegistered = PendingStart = false;
        UpdateSlot = LateSlot = FixedSlot = -1;
    }
}
