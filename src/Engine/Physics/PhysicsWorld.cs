using System.Numerics;
using Chunkshot.Engine.Core;
using Jitter2;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// The simulation of one host, made on first use. Each fixed step: pending transform changes are
/// pushed to the bodies, joints waiting for their bodies are built, forces are applied, the world
/// steps single-threaded (bit-identical run to run and process to process), dynamic bodies write their poses back, then
/// trigger and contact callbacks run in a stable order.
/// </summary>
public sealed partial class PhysicsWorld : IEngineSystem
{
    /// <summary>Two substeps keep jointed ragdolls stable at the game's 50 Hz step.</summary>
    public const int DefaultSubstepCount = 2;

    /// <summary>The step the substep count is set for; shorter steps (slow motion) take fewer substeps of about the same length.</summary>
    public const float ReferenceStep = 0.02f;

    [ThreadStatic] private static EngineHost? _cachedHost;
    [ThreadStatic] private static PhysicsWorld? _cachedWorld;

    private readonly EngineHost _host;
    private readonly List<PhysicsBody> _bodies = new();
    private int _nextBodyId, _nextColliderId;
    private int _substepCount = DefaultSubstepCount;
    private bool _disposed;

    internal World World { get; }
    internal ContactTracker Contacts { get; }
    internal PhysicsQueries Queries { get; }
    private readonly TriggerScan _triggerScan;
    private readonly PairTable _pairTable;
    private readonly PairWalk _pairWalk;

    private PhysicsWorld(EngineHost host)
    {
        _host = host;
        PhysicsWarmUp.RunOnce();
        // The library meets new contacts in the order of a hash table seeded anew in every process, and the regular
        // solver takes them in that order; the island solver sorts them by their shapes, so a level plays the same
        // in every process (at about the same cost here).
        World = new World { Gravity = new JVector(0f, -9.81f, 0f), SubstepCount = DefaultSubstepCount, SolveMode = SolveMode.Deterministic };
        LibraryRoom.Make(World);
        var filter = new ContactFilter(this, World.NarrowPhaseFilter);
        World.NarrowPhaseFilter = filter;
        World.BroadPhaseFilter = filter;
        _pairWalk = new PairWalk(World);
        Contacts = new ContactTracker();
        Queries = new PhysicsQueries(this);
        _triggerScan = new TriggerScan(this);
        _pairTable = new PairTable(World.DynamicTree);
    }

    /// <summary>The current host's world, if one was made.</summary>
    public static PhysicsWorld? Current
    {
        get
        {
            var host = EngineHost.Current;
            if (host is null) return null;
            if (ReferenceEquals(host, _cachedHost) && _cachedWorld is not null) return _cachedWorld;
            var world = host.GetSystem<PhysicsWorld>();
            if (world is not null) (_cachedHost, _cachedWorld) = (host, world);
            return world;
        }
    }

    /// <summary>The current host's world, made and added to the host when missing; null without a host.</summary>
    public static PhysicsWorld? Obtain()
    {
        var host = EngineHost.Current;
        if (host is null) return null;
        return Current ?? host.AddSystem(new PhysicsWorld(host));
    }

    public LayerCollisionMatrix LayerCollisions { get; } = new();

    /// <summary>When on, every query first pushes pending transform changes (as <see cref="SyncTransforms"/>).</summary>
    public bool AutoSyncTransforms { get; set; }

    /// <summary>Whether queries asking for the global default report triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Substeps of a step of <see cref="ReferenceStep"/>; a shorter step takes as many as keep each substep that long or shorter.</summary>
    public int SubstepCount
    {
        get => _substepCount;
        set => _substepCount = Math.Max(1, value);
    }

    internal static int SubstepsFor(float dt, int substepCount)
    {
        var needed = (int)MathF.Ceiling(dt * substepCount / ReferenceStep - 1e-3f);
        return Math.Clamp(needed, 1, substepCount);
    }

    public Vector3 Gravity
    {
        get => World.Gravity.ToNumerics();
        set => World.Gravity = value.ToJ();
    }

    public int BodyCount => _bodies.Count;
    /// <summary>Colliders that have joined the world so far, parked ones woken counted again: a change means a new one may stand anywhere.</summary>
    public int CollidersJoined => _nextColliderId + _collidersWoken;
    public int StepCount { get; private set; }
    /// <summary>Wall time spent in the steps so far, in stopwatch ticks (for benchmarks).</summary>
    public long StepTicks { get; private set; }
    /// <summary>Awake dynamic bodies summed over the steps so far (for benchmarks).</summary>
    public long AwakeDynamicSteps { get; private set; }
    public bool IsDisposed => _disposed;
    internal IReadOnlyList<PhysicsBody> Bodies => _bodies;

    void IEngineSystem.OnFrameStart()
    {
        if (_disposed || !AnyInterpolated) return;
        // A frame without fixed steps still moves on between the last two poses.
        var t = _host.TimeState;
        if (Math.Floor(t.FixedAccumulator / t.FixedDeltaTime + 1e-9) < 1) Interpolate(InterpolationAlpha);
    }

    void IEngineSystem.OnFixedStep(float fixedDelta) => Step(fixedDelta);

    void IEngineSystem.OnShutdown()
    {
        if (_disposed) return;
        _disposed = true;
        World.Dispose();
        if (ReferenceEquals(_cachedWorld, this)) (_cachedHost, _cachedWorld) = (null, null);
    }

    /// <summary>One fixed step of dt seconds: push, step, write back, callbacks.</summary>
    public void Step(float dt)
    {
        if (_disposed || dt <= 0f) return;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        PushTransforms(beforeStep: true);
        FlushJoints();
        BeginStep(dt);
        _pairTable.Trim();
        World.SubstepCount = SubstepsFor(dt, _substepCount);
        try
        {
            World.Step(dt, multiThread: false);
        }
        finally
        {
            _pairWalk.Restore();
        }
        FinishKinematicMoves();
        WriteBackDynamic();
        _triggerScan.Run(_bodies);
        StepCount++;
        Contacts.EndStep();
        SettleStillBodies();
        if (AnyInterpolated) Interpolate(InterpolationAlpha);
        StepTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
    }

    // A kinematic body that did not move this step sleeps until it moves again: standing figures and parked
    // platforms then cost the library's pair search nothing.
    private void SettleStillBodies()
    {
        foreach (var body in _bodies)
        {
            if (!body.Moved && body.IsKinematic && body.Body.IsActive) body.Body.SetActivationState(false);
            body.Moved = false;
            if (body.IsDynamic && body.Body.IsActive) AwakeDynamicSteps++;
        }
    }

    /// <summary>Makes queries see every transform change made since the last step (after building a chunk, say).</summary>
    public void SyncTransforms()
    {
        if (!_disposed) PushTransforms();
    }

    private float InterpolationAlpha
    {
        get
        {
            var t = _host.TimeState;
            return t.FixedDeltaTime > 0f ? Math.Clamp((float)(t.FixedAccumulator / t.FixedDeltaTime), 0f, 1f) : 1f;
        }
    }

    /// <summary>Before each query: pushes transforms when auto sync is on; false once disposed.</summary>
    internal bool PrepareQuery()
    {
        if (_disposed) return false;
        if (AutoSyncTransforms) PushTransforms();
        return true;
    }
}
