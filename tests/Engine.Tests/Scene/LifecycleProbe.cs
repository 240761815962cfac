/*
 * Writes lifecycle callbacks as label.callback entries into a list that several probes can share,
 * so a test can compare the exact order of calls across objects.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>Records every lifecycle call into a shared journal.</summary>
public sealed class LifecycleProbe : Behaviour
{
    public List<string>? Journal;
    public string Label = "";
    public Action<LifecycleProbe>? OnUpdateAction;
    public Action<LifecycleProbe>? OnEnableAction;
    public Action<LifecycleProbe>? OnDisableAction;

    /// <summary>
    /// On an active object Awake and OnEnable run inside AddComponent, while Journal is still null,
    /// so Note drops them. Deactivate the object first to have them recorded.
    /// </summary>
    public static LifecycleProbe Add(GameObject go, List<string> journal, string label)
    {
        var p = go.AddComponent<LifecycleProbe>();
        p.Journal = journal;
        p.Label = label;
        return p;
    }

    private void Note(string what) => Journal?.Add($"{Label}.{what}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable()
    {
        Note("OnEnable");
        OnEnableAction?.Invoke(this);
    }
    protected internal override void Start() => Note("Start");
    protected internal override void Update()
    {
        // Noted before the action runs, so the entry is there even if the action throws.
        Note("Update");
        OnUpdateAction?.Invoke(this);
    }
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void OnDisable()
    {
        Note("OnDisable");
        OnDisableAction?.Invoke(this);
    }
    protected internal override void OnDestroy() => Note("OnDestroy");
}
