/*
 * Runs the lifecycle callbacks of behaviours and the update passes. AwakeAndEnable wakes a
 * behaviour once and hands it to EnableBehaviour, which enters it in the update lists its type
 * needs and in the pending starts; DisableBehaviour takes it out of the update lists again.
 * RunUpdates works through the pending starts before it updates anything. Start, Update and
 * LateUpdate skip behaviours whose scene is still being built.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scenes;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// The live objects of one host: the lifecycle (awake, enable, start, disable, destroy), the update
/// lists and end-of-frame destruction.
/// </summary>
internal sealed partial class SceneRuntime
{
    /// <summary>
    /// A counter rather than a flag, so scopes can nest: with two open, closing the inner one
    /// leaves 1 and new objects stay detached. It is kept per thread.
    /// </summary>
    [ThreadStatic] private static int _detachedDepth;

    /// <summary>
    /// Each list stores a behaviour's slot through its own pair of delegates, so one behaviour can
    /// be in all three lists at once.
    /// </summary>
    private readonly BehaviourList _update = new(b => b.UpdateSlot, (b, s) => b.UpdateSlot = s);
    private readonly BehaviourList _late = new(b => b.LateSlot, (b, s) => b.LateSlot = s);
    private readonly BehaviourList _fixed = new(b => b.FixedSlot, (b, s) => b.FixedSlot = s);
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<Behaviour> _startBuffer = new();

    public readonly EngineHost Host;

    public SceneRuntime(EngineHost host)
    {
        Host = host;
        ActiveScene = CreateScene("Untitled");
        // Built directly rather than through CreateScene, so it stays out of the loaded list and
        // uses up no handle.
        Persistent = new Scenes.Scene("DontDestroyOnLoad", -1, this);
    }

    public static SceneRuntime? CurrentOrNull => EngineHost.Current?.Runtime;

    /// <summary>Scene new objects go into: none while a template is being built.</summary>
    public static Scenes.Scene? CreationScene() => _detachedDepth > 0 ? null : CurrentOrNull?.ActiveScene;

    /// <summary>While the scope is open, new objects stay detached (templates).</summary>
    public static IDisposable DetachedScope()
    {
        _detachedDepth++;
        return new ScopeExit();
    }

    private sealed class ScopeExit : IDisposable
    {
        private bool _done;
        public void Dispose()
        {
            // A second Dispose must not lower the depth again, or it would close a scope that is
            // still open.
            if (_done) return;
            _done = true;
            _detachedDepth--;
        }
    }

    public int UpdateCount => _update.Count;

    /// <summary>
    /// Makes no held check of its own; it relies on not being called while HeldScenes is above
    /// zero.
    /// </summary>
    public void RunFixedUpdates() => _fixed.ForEach(static b => b.FixedUpdate());

    public void RunUpdates()
    {
        RunPendingStarts();
        if (HeldScenes == 0) _update.ForEach(static b => b.Update());
        else _update.ForEach(static b => { if (!IsHeld(b)) b.Update(); });
    }

    public void RunLateUpdates()
    {
        if (HeldScenes == 0) _late.ForEach(static b => b.LateUpdate());
        else _late.ForEach(static b => { if (!IsHeld(b)) b.LateUpdate(); });
    }

    /// <summary>Start runs once for each enabled behaviour before its first update.</summary>
    public void RunPendingStarts()
    {
        if (_pendingStart.Count == 0) return;
        _startBuffer.Clear();
        // Start may enable further behaviours, which add to the pending list. Working from a copy
        // leaves those for the next call.
        _startBuffer.AddRange(_pendingStart);
        _pendingStart.Clear();
        foreach (var b in _startBuffer)
        {
            if (HeldScenes > 0 && IsHeld(b))
            {
                // PendingStart stays true here, so enabling the behaviour again does not queue it
                // twice.
                _pendingStart.Add(b);
                continue;
            }
            b.PendingStart = false;
            // A behaviour disabled before its turn is dropped with both flags false, so its next
            // enable queues it again.
            if (b.Started || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            try { b.Start(); }
            catch (Exception e) { EngineDiagnostics.Exception(e, $"{b.GetType().Name}.Start on '{b.Owner?.Name}'"); }
        }
        // Emptied now, not at the next batch: held until then it keeps a whole unloaded level reachable.
        _startBuffer.Clear();
    }

    internal void AwakeAndEnable(Behaviour b)
    {
        if (!b.Awoken)
        {
            // Set before the call, so an Awake that throws or leads back here is not run again.
            b.Awoken = true;
            Invoke(b, static x => x.Awake(), "Awake");
        }
        // Checked after Awake, which may itself have disabled or removed the behaviour or
        // deactivated its object.
        if (b.Enabled && !b.Removed && b.Owner is { ActiveInHierarchyCache: true }) EnableBehaviour(b);
    }

    internal void EnableBehaviour(Behaviour b)
    {
        if (b.EnabledRegistered) return;
        b.EnabledRegistered = true;
        var info = b.TypeInfo ??= BehaviourTypeInfo.Of(b.GetType());
        if (info.HasUpdate) _update.Add(b);
        if (info.HasLateUpdate) _late.Add(b);
        if (info.HasFixedUpdate) _fixed.Add(b);
        if (!b.Started && !b.PendingStart)
        {
            b.PendingStart = true;
            _pendingStart.Add(b);
        }
        // Called last, so an OnEnable that disables its own behaviour finds the registrations in
        // place to undo.
        Invoke(b, static x => x.OnEnable(), "OnEnable");
    }

    internal void DisableBehaviour(Behaviour b)
    {
        if (!b.EnabledRegistered) return;
        b.EnabledRegistered = false;
        _update.Remove(b);
        _late.Remove(b);
        _fixed.Remove(b);
        Invoke(b, static x => x.OnDisable(), "OnDisable");
    }

    private static void Invoke(Behaviour b, Action<Behaviour> call, string what)
    {
        try { call(b); }
        catch (Exception e) { EngineDiagnostics.Exception(e, $"{b.GetType().Name}.{what} on '{b.Owner?.Name}'"); }
    }
}
