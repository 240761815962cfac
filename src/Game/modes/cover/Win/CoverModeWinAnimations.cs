using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The win cut-scene of a cover level: the end cut-scene plays at the finish while the hostages jump one after
/// another into the player's helicopter; it is over at its end signal, or at a tap once the first second of
/// real time has passed. <see cref="Finished"/> may come twice (a tap, then the end); its listener takes one.
/// </summary>
public sealed class CoverModeWinAnimations : Behaviour
{
    public const float SkipLockSeconds = 1f;
    public const int EndHelicopterCameraPriority = 11;

    /// <summary>
    /// Hostages that have not jumped yet, nearest to the finish first. Leaving this list is what
    /// keeps a hostage from jumping twice.
    /// </summary>
    private readonly List<AgentRunnerController> _waitingJump = new();
    private float _jumpTime = 1f;
    private float _gCoeff = -9.8f;
    private int _finishedAgents;
    /// <summary>
    /// Index of the next landing point: 0 is the helicopter's own point, and k above 0 is bone k -
    /// 1.
    /// </summary>
    private int _helicopterPointIndex;
    /// <summary>
    /// Compared with unscaled time; the maximum value blocks taps until the animation starts.
    /// </summary>
    private float _winScenarioSkipAvailableSince = float.MaxValue;
    private CoverPatternController? _patternController;
    private SceneCameras? _sceneCameras;
    private SignalHandler? _signals;
    private bool _listensToFinish;
    private bool _listensToTouch;
    private bool _started;

    public event Action? Finished;

    public float JumpTime { get => _jumpTime; set => _jumpTime = value; }
    public float Gravity { get => _gCoeff; set => _gCoeff = value; }
    public int FinishedAgents => _finishedAgents;
    public bool Started => _started;
    public IReadOnlyList<AgentRunnerController> WaitingJump => _waitingJump;
    public float SkipAvailableSince => _winScenarioSkipAvailableSince;

    public void StartWinAnimation()
    {
        // A second start would subscribe the handlers again and rebuild the queue under hostages
        // already jumping.
        if (_started) return;
        _started = true;
        var links = Data.SceneLinks.Cover;
        _sceneCameras = links?.SceneCameras;
        _patternController = links?.PatternController;
        var finish = _patternController?.Finish?.Transform;
        CollectHostages(finish);
        LevelServices.ModeServices<CoverModeLevelServices>()?.TimeManager?.StartWinScenario();

        _sceneCameras?.StartTimeline?.GameObject.SetActive(false);
        if (_sceneCameras?.EndTimeline is { } end)
        {
            if (finish != null)
            {
                // The timeline takes the finish's pose before it is activated, because its cameras
                // and helicopter are laid out relative to it.
                end.Transform.Position = finish.Position;
                end.Transform.Rotation = finish.Rotation;
            }
            end.GameObject.SetActive(true);
            _signals = end.GetComponent<SignalHandler>();
            // Subscribed before Play so that no marker can fire unheard.
            if (_signals != null) _signals.SignalReceived += OnEndSignal;
            end.Play();
        }
        if (LevelServices.IsActive && LevelServices.TouchController is { } touch)
        {
            touch.OnTouchBegin += OnWinScenarioTouch;
            _listensToTouch = true;
        }
        // Started at unscaled time 12, taps count only after 13, whatever the time scale does
        // meanwhile.
        _winScenarioSkipAvailableSince = Time.UnscaledTime + SkipLockSeconds;

        // Must come before the first jump, since landing points are read in world space from the
        // helicopter's current pose.
        MoveHelicopterIntoTheShot();
        if (_patternController is { RunningHostages: > 1 } && JumpTarget?.Net is { } net) net.SetActive(true);

        if (_waitingJump.Count > 0)
        {
            var first = _waitingJump[0];
            // The nearest hostage goes without waiting for its event; once it is off the list, a
            // later event for it is ignored.
            _waitingJump.RemoveAt(0);
            JumpToHelicopter(first, finish);
        }
        GlobalEventDispatcher.Instance.AddListener<AgentReachedFinish>(OnSecondaryAgentReachedFinish);
        _listensToFinish = true;
    }

    /// <summary>Ends the cut-scene for the win flow now (the jumps and the cut-scene go on).</summary>
    public void FinishAnimation() => Finished?.Invoke();

    private HelicopterJumpTarget? JumpTarget => _sceneCameras?.Helicopter?.GetComponent<HelicopterJumpTarget>();

    // The secondary hostages and the main one, nearest to the finish first; the others lined up behind it.
    private void CollectHostages(Transform? finish)
    {
        _waitingJump.Clear();
        if (_patternController == null) return;
        foreach (var hostage in _patternController.SecondaryHostages)
            if (hostage.IsAlive()) _waitingJump.Add(hostage);
        if (_patternController.Agent is { } main && main.IsAlive()) _waitingJump.Add(main);
        var at = finish?.Position ?? Vector3.Zero;
        // Squared distances give the same order as real ones without the square roots. With no
        // finish they are measured from the world origin.
        _waitingJump.Sort((a, b) => Vector3.DistanceSquared(a.Transform.Position, at).CompareTo(Vector3.DistanceSquared(b.Transform.Position, at)));
        if (_waitingJump.Count == 0) return;
        var lead = _waitingJump[0].Transform;
        // Places hostage k at k units behind the lead in the lead's own space, so the third one (k
        // = 2) stands at (0, 0, -2). This has to happen before the lead jumps, as its pose changes
        // then.
        for (var k = 1; k < _waitingJump.Count; k++) _waitingJump[k].Transform.Position = lead.TransformPoint(new Vector3(0f, 0f, -k));
    }

    private void MoveHelicopterIntoTheShot()
    {
        if (_sceneCameras is not { } cameras) return;
        // Departure is held off while hostages board, or the helicopter would climb away from
        // their landing points; EnableFollowCamera turns it on.
        if (cameras.EndHelicopterDeparture is { } departure) departure.Enabled = false;
        if (cameras.FakeHelicopter is not { } fake || cameras.Helicopter is not { } helicopter) return;
        fake.GameObject.SetActive(false);
        helicopter.Transform.SetParent(fake.Parent, false);
        helicopter.Transform.LocalPosition = Vector3.Zero;
        helicopter.Transform.LocalRotation = Quaternion.Identity;
        cameras.HelicopterBody?.SetActive(true);
    }

    private void JumpToHelicopter(AgentRunnerController agent, Transform? finish)
    {
        if (JumpTarget is not { } target)
        {
            Log.Error("Helicopter has not setupped jump targets");
            return;
        }
        // One point plus one per bone: with two bones, indices 0, 1 and 2 are valid and 3 is
        // refused. LandingPoint would index past the list otherwise.
        if (_helicopterPointIndex > target.Bones.Count)
        {
            Log.Error("More hostages than jump targets defined");
            return;
        }
        // Runs before the index is advanced, so parent and landing point belong together, and
        // before the position is read, because it moves the hostage.
        PrepareAgentForJump(agent, target, finish);
        var end = target.LandingPoint(_helicopterPointIndex);
        _helicopterPointIndex++;
        var jump = agent.GetComponent<HostageJump>() ?? agent.GameObject.AddComponent<HostageJump>();
        // With the default duration 1 and gravity -9.8, a landing point 1 unit higher needs a
        // launch speed of (1 + 4.9) / 1 = 5.9 upward.
        jump.Begin(new BallisticJump(agent.Transform.Position, end, _jumpTime, _gCoeff), OnAgentLanded);
    }

    private void PrepareAgentForJump(AgentRunnerController agent, HelicopterJumpTarget target, Transform? finish)
    {
        agent.CanFall = false;
        // The jump owns the hostage's pose from here: no path, no physics.
        if (agent.NavMeshAgent != null) agent.NavMeshAgent.Enabled = false;
        if (agent.Rigidbody != null) agent.Rigidbody.IsKinematic = true;
        agent.Transform.SetParent(target.LandingParent(_helicopterPointIndex), true);
        if (finish == null) return;
        agent.Transform.Forward = finish.Forward;
        // Zeroing X in the finish's space puts the hostage on its centre line and keeps height and
        // depth: (0.8, 0, -2) becomes (0, 0, -2).
        var local = finish.InverseTransformPoint(agent.Transform.Position);
        local.X = 0f;
        agent.Transform.Position = finish.TransformPoint(local);
    }

    private void OnAgentLanded()
    {
        _finishedAgents++;
        CheckHelicopterFly();
    }

    private void CheckHelicopterFly()
    {
        var registered = _patternController?.ReachLogic?.Agents.Count ?? 0;
        // With three registered agents, the third landing starts the departure. A lone landing is
        // left to OnEndSignal, so a single hostage does not cut the scene short.
        if (_finishedAgents != 1 && _finishedAgents == registered) EnableFollowCamera();
    }

    private void EnableFollowCamera()
    {
        if (_sceneCameras?.EndHelicopterDeparture is { } departure) departure.Enabled = true;
        if (JumpTarget?.Net is { } net) net.SetActive(false);
    }

    private void OnSecondaryAgentReachedFinish(AgentReachedFinish e)
    {
        var runner = e.Agent?.GetComponent<AgentRunnerController>();
        // Remove doubles as the test: a runner that isn't queued, or has jumped already, returns
        // false and is ignored.
        if (runner == null || !_waitingJump.Remove(runner)) return;
        JumpToHelicopter(runner, _patternController?.Finish?.Transform);
    }

    private void OnEndSignal(SignalHandler handler, SignalHandler.Type type)
    {
        // The timeline carries other markers too; only this one ends the scene.
        if (type != SignalHandler.Type.CoverEndGame) return;
        StopListeningToSignals();
        StopListeningToTouch();
        // Covers the case CheckHelicopterFly leaves out, exactly one landing so far.
        if (_finishedAgents == 1) EnableFollowCamera();
        if (_sceneCameras?.EndTimeline is { } end)
        {
            end.Enabled = false;
            // The cut-scene's own shot gives way to the camera that watches the helicopter leave.
            end.GetComponentInChildren<Chunkshot.Engine.Cameras.VirtualCamera>()?.GameObject.SetActive(false);
        }
        if (_sceneCameras?.EndHelicopterCamera is { } follow)
        {
            // This priority is below the cut-scene shot's 30, so the handover relies on that shot
            // having been switched off first.
            follow.Priority = EndHelicopterCameraPriority;
            follow.GameObject.SetActive(true);
        }
        FinishAnimation();
    }

    private void OnWinScenarioTouch(Vector3 position)
    {
        if (Time.UnscaledTime <= _winScenarioSkipAvailableSince) return;
        // Only the touch listener goes. The signal stays subscribed, so the camera handover still
        // happens after a skip.
        StopListeningToTouch();
        FinishAnimation();
    }

    private void StopListeningToSignals()
    {
        if (_signals != null) _signals.SignalReceived -= OnEndSignal;
        _signals = null;
    }

    private void StopListeningToTouch()
    {
        // The flag makes repeated calls harmless: the signal, a tap and OnDestroy can each get
        // here.
        if (!_listensToTouch) return;
        _listensToTouch = false;
        if (LevelServices.IsActive && LevelServices.TouchController is { } touch) touch.OnTouchBegin -= OnWinScenarioTouch;
    }

    protected override void OnDestroy()
    {
        StopListeningToSignals();
        StopListeningToTouch();
        // The dispatcher is global and would otherwise keep calling this destroyed component.
        if (_listensToFinish) GlobalEventDispatcher.Instance.RemoveListener<AgentReachedFinish>(OnSecondaryAgentReachedFinish);
        _listensToFinish = false;
    }
}
