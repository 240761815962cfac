/*
 * Takes hostages through an elevator by tweening them, with their own movement switched off, from
 * the button press to the exit. FinishLogic sends the blocked hostages into the cabin and watches
 * the trigger for late ones. HostageEnteredElevator counts arrivals down, and the last one starts
 * MoveAnimation, which leads to ArrivedAtStop and ExitAnimation. Early and late hostages draw
 * their cabin places from one running index over the list made in OnStartLogic. Blockers holds the
 * riders throughout, and _done is set once the last has been released.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// An obstacle the hostages ride out of: the button opens the doors, every hostage walks to a standing place of
/// its own in the cabin (late ones as they arrive), the cabin rides to its stop, and they step out one after
/// another and run on from a waypoint of the main path.
/// </summary>
public class ObstacleLogicElevator : ObstacleLogicBase
{
    public const float ElevatorSphereRadius = 0.8f;
    public const float HostagesExitDelay = 0.6f;
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    public float _enterTime;
    public float _elevateTime;
    public float _exitTime;
    public int _hostagePathPoint;
    public Transform? _beginHostageTransform;
    public Transform? _endHostageTransform;
    public Transform? _startElevatorTransform;
    public Transform? _stopElevatorTransform;
    public Animator? _enterDoorAnimator;
    public Animator? _exitDoorAnimator;
    /// <summary>Door leaves without an animator: shown shut, hidden open.</summary>
    public GameObject? _enterDoor;
    public GameObject? _exitDoor;
    /// <summary>
    /// ExitAnimation indexes this by blocker without a check, so ArrivedAtStop must fill it first.
    /// </summary>
    private readonly Dictionary<RunBlocker, Vector3> _finishAnimationPositions = new();
    private readonly List<Vector3> _possibleElevatorPositions = new();
    /// <summary>
    /// Each hostage's parent before it was attached to the cabin, given back at the stop.
    /// </summary>
    private readonly Dictionary<RunnerController, Transform?> _parentsBeforeRide = new();
    /// <summary>
    /// True while the first group is sent in. It lets the door open and the Run state be
    /// dispatched; it is cleared before late hostages come, so neither happens for them.
    /// </summary>
    private bool _isNeedEnterDoorAnimation;
    /// <summary>
    /// Hostages still to reach their cabin place; the ride starts when the last one does.
    /// </summary>
    private int _waitHostagesCount;
    private int _elevatorPositionIndex;
    private bool _waitingSubscribed;
    private bool _riding;
    private bool _done;

    public float EnterTime { get => _enterTime; set => _enterTime = value; }
    public float ElevateTime { get => _elevateTime; set => _elevateTime = value; }
    public float ExitTime { get => _exitTime; set => _exitTime = value; }
    public int HostagePathPoint { get => _hostagePathPoint; set => _hostagePathPoint = value; }
    public Transform? EndHostageTransform => _endHostageTransform;
    public Transform? StartElevatorTransform => _startElevatorTransform;
    public Transform? StopElevatorTransform => _stopElevatorTransform;
    public IReadOnlyList<Vector3> PossiblePositions => _possibleElevatorPositions;
    public int WaitHostagesCount => _waitHostagesCount;
    /// <summary>The cabin has left with everyone it waited for.</summary>
    public bool Riding => _riding;
    /// <summary>Every hostage stepped out and runs on.</summary>
    public bool Done => _done;

    protected override void OnStartLogic()
    {
        base.OnStartLogic();
        _stopElevatorTransform?.GameObject.SetActive(false);
        _isNeedEnterDoorAnimation = true;
        PreparePossiblePositions();
    }

    /// <summary>The nine standing places of a 3x3 grid round the cabin centre, those by the exit first.</summary>
    public void PreparePossiblePositions()
    {
        _possibleElevatorPositions.Clear();
        if (_beginHostageTransform == null) return;
        var b = _beginHostageTransform.Position;
        const float r = ElevatorSphereRadius;
        foreach (var dz in new[] { -r, 0f, r })
            foreach (var dx in new[] { r, 0f, -r })
                _possibleElevatorPositions.Add(new Vector3(b.X + dx, b.Y, b.Z + dz));
        // Without an exit transform the places keep their grid order.
        if (_endHostageTransform == null) return;
        var end = _endHostageTransform.Position;
        // Sorts by squared distance with height ignored. With the cabin centre at the origin and
        // the exit at X 0, Z 5, place (0, 0.8) scores 4.2 x 4.2 = 17.64 and comes first, ahead of
        // the corners beside it at 18.28. ToList must run before the Clear below, since OrderBy is
        // lazy and would read an emptied list.
        var ordered = _possibleElevatorPositions.OrderBy(p => Flat(p - end)).ToList();
        _possibleElevatorPositions.Clear();
        _possibleElevatorPositions.AddRange(ordered);
    }

    public Vector3 GetElevatorPos(int index)
    {
        // A lone hostage stands at the cabin centre, whatever the index.
        if (_patternController is { RunningHostages: 1 } && _beginHostageTransform != null) return _beginHostageTransform.Position;
        if (_possibleElevatorPositions.Count == 0) return _beginHostageTransform?.Position ?? Transform.Position;
        // More hostages than places share the last one.
        return _possibleElevatorPositions[Math.Min(index, _possibleElevatorPositions.Count - 1)];
    }

    protected override void ButtonActionBeforeActivation()
    {
        base.ButtonActionBeforeActivation();
        FinishLogic();
    }

    // Unlike the base, the obstacle stays unfinished: the ride is what opens the way.
    protected override void FinishLogic()
    {
        FreeCamera();
        // The running count includes hostages that have not reached the obstacle yet; without a
        // pattern controller only those already blocked are awaited.
        _waitHostagesCount = _patternController?.RunningHostages ?? Blockers.Count;
        SubscribeTrigger(false);
        if (_isNeedEnterDoorAnimation) OpenDoor(_enterDoorAnimator, _enterDoor, true);
        foreach (var blocker in Blockers.ToList()) StartSingleBlockerEnter(blocker, GetElevatorPos(_elevatorPositionIndex++));
        // With 3 running and 2 blocked, one is still on its way, so the trigger is watched until
        // it comes.
        if (Blockers.Count < _waitHostagesCount)
        {
            _isNeedEnterDoorAnimation = false;
            SubscribeWaiting(true);
        }
    }

    private void SubscribeWaiting(bool on)
    {
        // The flag keeps the handler added at most once and makes a repeated unsubscribe harmless.
        if (_trigger == null || on == _waitingSubscribed) return;
        if (on) _trigger.Activated += OnTriggerActivatedOnWaiting;
        else _trigger.Activated -= OnTriggerActivatedOnWaiting;
        _waitingSubscribed = on;
    }

    protected override void OnDestroy()
    {
        SubscribeWaiting(false);
        base.OnDestroy();
    }

    private void OnTriggerActivatedOnWaiting(RunnerController runner)
    {
        // A hostage that is already held is skipped, so crossing the trigger again does not take a
        // second place.
        if (runner == null || IsHeld(runner)) return;
        var blocker = runner.GameObject.AddComponent<RunBlocker>();
        blocker.Init(false);
        Blockers.Add(blocker);
        StartSingleBlockerEnter(blocker, GetElevatorPos(_elevatorPositionIndex++));
    }

    private void StartSingleBlockerEnter(RunBlocker blocker, Vector3 place)
    {
        if (blocker.Controller is not { } runner) return;
        // The nav agent and runner are off from here to the exit, because the tweens move the
        // transform themselves.
        SwitchRunner(runner, false);
        if (_isNeedEnterDoorAnimation) GlobalEventDispatcher.Instance.Dispatch(new RunnerBlockedStateChanged(runner, BlockedState.Run));
        RotateHostageToTarget(runner, place);
        var sequence = Tweens.Sequence();
        sequence.Append(runner.Transform.TweenMove(place, _enterTime).SetEase(Ease.Linear));
        sequence.AppendCallback(() => HostageEnteredElevator(blocker));
    }

    private void HostageEnteredElevator(RunBlocker blocker)
    {
        if (blocker.Controller is { } runner)
        {
            GlobalEventDispatcher.Instance.Dispatch(new RunnerBlockedStateChanged(runner, BlockedState.Wait));
            if (_startElevatorTransform != null)
            {
                _parentsBeforeRide[runner] = runner.Transform.Parent;
                // As a child of the cabin the hostage is carried along when MoveAnimation tweens
                // the cabin.
                runner.Transform.SetParent(_startElevatorTransform, true);
            }
        }
        // Tests the count before lowering it: with 3 awaited, the calls see 3, 2 and 1, and only
        // the third goes on to shut the door and ride.
        if (_waitHostagesCount-- != 1) return;
        SubscribeWaiting(false);
        OpenDoor(_enterDoorAnimator, _enterDoor, false);
        DisableSecondaryHostageBlockerLogic();
        MoveAnimation();
    }

    private void MoveAnimation()
    {
        _riding = true;
        // Without both a start and a stop transform there is no ride, and the hostages step out at
        // once.
        if (_startElevatorTransform == null || _stopElevatorTransform == null)
        {
            ArrivedAtStop();
            return;
        }
        var sequence = Tweens.Sequence();
        sequence.Append(_startElevatorTransform.TweenMove(_stopElevatorTransform.Position, _elevateTime).SetEase(Ease.Linear));
        sequence.AppendCallback(ArrivedAtStop);
    }

    private void ArrivedAtStop()
    {
        OpenDoor(_exitDoorAnimator, _exitDoor, true);
        _finishAnimationPositions.Clear();
        var end = _endHostageTransform?.Position ?? Transform.Position;
        foreach (var blocker in Blockers)
        {
            _finishAnimationPositions[blocker] = end;
            if (blocker.Controller is not { } runner) continue;
            GlobalEventDispatcher.Instance.Dispatch(new RunnerBlockedStateChanged(runner, BlockedState.Run));
            // Back under the old parent before the exit tween, so the hostage no longer depends on
            // the cabin.
            if (_parentsBeforeRide.TryGetValue(runner, out var parent)) runner.Transform.SetParent(parent, true);
            RotateHostageToTarget(runner, end);
        }
        ExitAnimation();
    }

    private void ExitAnimation()
    {
        // Drops dead blockers, then puts hostages without a SecondaryHostage component first and,
        // within each group, those nearest the exit.
        var order = Blockers.Where(b => b.IsAlive() && b.Controller != null)
            .OrderBy(b => b.Controller!.GetComponent<SecondaryHostage>() != null ? 1 : 0)
            .ThenBy(b => (b.Controller!.Transform.Position - _finishAnimationPositions[b]).LengthSquared())
            .ToList();
        var w = _patternController?.Agent?.Waypoints?.Waypoints.Length ?? 0;
        // Shared by all the callbacks below, so whichever hostage is released last sets _done.
        var left = order.Count;
        for (int i = 0; i < order.Count; i++)
        {
            var blocker = order[i];
            var runner = blocker.Controller!;
            var sequence = Tweens.Sequence();
            // Hostage i sets off after 0.6 x i seconds, walks for _exitTime and pauses as long
            // again. With an exit time of 1, the third leaves at 1.2, arrives at 2.2 and runs on
            // at 3.2.
            sequence.AppendInterval(HostagesExitDelay * i);
            sequence.Append(runner.Transform.TweenMove(_finishAnimationPositions[blocker], _exitTime).SetEase(Ease.Linear));
            sequence.AppendInterval(_exitTime);
            sequence.AppendCallback(() =>
            {
                // Movement is switched back on before ContinueMoving, which needs a working runner
                // and nav agent.
                SwitchRunner(runner, true);
                var own = runner.Waypoints?.Waypoints.Length ?? 0;
                // Lines the paths up by their ends, for a hostage whose path is shorter or longer
                // than the main one. With a main path of 10 points, an own path of 7 and path
                // point 6, it continues at 7 + 6 - 10 = 3; a negative result becomes 0.
                runner.ContinueMoving(Math.Max(0, own + _hostagePathPoint - w));
                FreeSingleBlocker(blocker, false);
                if (--left == 0) _done = true;
            });
        }
        var close = Tweens.Sequence();
        // Shuts the door as the last hostage reaches the exit: 3 blockers and an exit time of 1
        // give 0.6 x 2 + 1 = 2.2 seconds. Max keeps the delay from going negative when there are
        // no blockers.
        close.AppendInterval(HostagesExitDelay * Math.Max(0, Blockers.Count - 1) + _exitTime);
        close.AppendCallback(() => OpenDoor(_exitDoorAnimator, _exitDoor, false));
    }

    private static void SwitchRunner(RunnerController runner, bool on)
    {
        if (runner.NavMeshAgent != null) runner.NavMeshAgent.Enabled = on;
        runner.Enabled = on;
    }

    private static void OpenDoor(Animator? animator, GameObject? leaf, bool open)
    {
        animator?.SetTrigger(open ? OpenTrigger : CloseTrigger);
        leaf?.SetActive(!open);
    }

    private static float Flat(Vector3 v) => v.X * v.X + v.Z * v.Z;
}
