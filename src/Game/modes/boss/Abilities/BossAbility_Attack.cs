/*
 * Runs one throwing attack from its scheduled start until the camera track is let go. Activate
 * collects the hand slots and starts Steps, whose timed triggers become picks, the slow-motion
 * event, throws and the release flag. The first successful pick also starts Hold, which watches
 * _canHelicopterMove, _throwsLeft and _flyDebrisCount and then ends the attack, so that Deactivate
 * lifts the stop on the track. Picks have to come before throws, because a throw while all slots
 * are empty returns at once.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>
/// A hand attack: each hand of the attack's type picks debris (the camera track stops), the attack asks for
/// slow motion, each hand throws its pieces at where the helicopter will be, and the helicopter may move on
/// once the attack lets it and no thrown piece is left in flight. The steps come as triggers; the boss clips
/// carry no events, so the attack sends them itself at <see cref="_stepTimes"/> after it starts.
/// </summary>
public partial class BossAbility_Attack : BossAbility_BaseAnimator
{
    public AttackType _attackType = AttackType.OneHand;
    public float _pickDebrisRadius = 1.2f;
    public float _spawnOffset = 0.3f;
    public float _flyCurveUp = 2f;
    public Range<int> _debrisCountRange = new(1, 2);
    public Range<float> _scatterSpeedRange = new(8f, 10f);
    public Range<Vector2> _scatterRange = new(new Vector2(-0.08f, -0.05f), new Vector2(0.08f, 0.05f));
    // A short dip while the throw leaves the hand, so the player sees it coming.
    public AnimationCurve _timescaleCurve = new(new Keyframe(0f, 1f), new Keyframe(0.15f, 0.55f), new Keyframe(0.6f, 0.55f), new Keyframe(0.9f, 1f));
    public GameObject[] _debrisPersistantPrefabs = [];
    public GameObject[] _debrisProbabilityPrefabs = [];
    /// <summary>Seconds after the start of the pick, the slow motion, each throw and the release.</summary>
    public float[] _stepTimes = [0.6f, 1.0f, 1.2f, 2.2f];
    private float _averageSpeed;
    private Vector3 _helicopterOffset;
    private CameraRigPathTrack? _track;
    private Routine? _coroutine;
    private Routine? _steps;
    /// <summary>
    /// Raised at the pick, not at the throw, so it also counts pieces still held in a hand; each
    /// piece's death lowers it by one.
    /// </summary>
    private int _flyDebrisCount;
    /// <summary>
    /// Counts hands, not pieces: it starts at the number of slots and drops by one per throw.
    /// </summary>
    private int _throwsLeft;
    private readonly List<BossHandSlot> _bossHandSlots = new();
    private bool _canHelicopterMove;
    private bool _listening;

    public override int AbilityId => (int)_attackType;
    public override BossAbilityType AbilityType => (BossAbilityType)_attackType;
    public AnimationCurve TimescaleCurve => _timescaleCurve;
    public IReadOnlyList<BossHandSlot> HandSlots => _bossHandSlots;
    public int FlyDebrisCount => _flyDebrisCount;
    public int ThrowsLeft => _throwsLeft;

    protected override void Awake()
    {
        // The mean launch speed, 9 for the default range of 8 to 10, used to estimate the flight
        // time. It is worked out once here, so a later change to the range does not reach it.
        _averageSpeed = (_scatterSpeedRange.from + _scatterSpeedRange.to) / 2f;
        GlobalEventDispatcher.Instance.AddListener<BossDownEvent>(OnEnd);
        GlobalEventDispatcher.Instance.AddListener<BossLevelTimeOutEvent>(OnEnd);
        _listening = true;
    }

    public override void Activate(BossAbilityController owner)
    {
        base.Activate(owner);
        _track = owner.Track;
        // The helicopter's rig parent may sit off the path point the dolly is at; the aim keeps that offset.
        var parent = Data.SceneLinks.BossMode?.HelicopterParent;
        _helicopterOffset = parent != null && _track != null ? parent.Position - _track.WorldPositionAt(TrackClock.DistanceOf(_track.dolly)) : Vector3.Zero;
        // The skin body's links of this attack's type decide how many hands take part. Without a
        // BossSkinBody the list stays empty, and each pick and throw then returns early.
        _bossHandSlots.Clear();
        if (owner.Boss?.Skin?.Body is BossSkinBody body)
            foreach (var link in body.AttackAbilityLinks)
                if ((int)link.Type == (int)_attackType) _bossHandSlots.Add(new BossHandSlot(link.Link));
        _canHelicopterMove = false;
        _flyDebrisCount = 0;
        _throwsLeft = _bossHandSlots.Count;
        _steps = StartRoutine(Steps());
    }

    /// <summary>
    /// Lays the steps out by time and sends them as the frame time adds up. With the default times
    /// and two hands, the picks come at 0.6 and 0.9, slow motion at 1.0, the throws at 1.2 and 1.7,
    /// and the release at 2.2 + 0.5 = 2.7 seconds. _stepTimes needs at least four entries.
    /// </summary>
    private IEnumerator Steps()
    {
        var elapsed = 0f;
        var slots = _bossHandSlots.Count;
        var plan = new List<(float At, AttackTriggerType Step)>();
        for (var i = 0; i < slots; i++) plan.Add((_stepTimes[0] + i * 0.3f, AttackTriggerType.PickDebris));
        plan.Add((_stepTimes[1], AttackTriggerType.SlowTime));
        for (var i = 0; i < slots; i++) plan.Add((_stepTimes[2] + i * 0.5f, AttackTriggerType.ThrowDebris));
        plan.Add((_stepTimes[3] + (slots - 1) * 0.5f, AttackTriggerType.ContinueMovement));
        // The sort is needed because later picks can fall after the slow motion. List.Sort is not
        // stable, so steps with equal times have no guaranteed order.
        plan.Sort((a, b) => a.At.CompareTo(b.At));
        foreach (var (at, step) in plan)
        {
            while (elapsed < at)
            {
                yield return null;
                elapsed += Chunkshot.Engine.Core.Time.DeltaTime;
            }
            if (_owner == null) yield break;
            Trigger((int)step);
        }
    }

    public override void Trigger(int value)
    {
        switch ((AttackTriggerType)value)
        {
            case AttackTriggerType.PickDebris: PickDebris(); break;
            case AttackTriggerType.SlowTime: GlobalEventDispatcher.Instance.Dispatch(new BossModeAbility_AttackEvent(this)); break;
            case AttackTriggerType.ThrowDebris: ThrowDebris(); break;
            case AttackTriggerType.ContinueMovement: ContinueHelicopterMovement(); break;
        }
    }

    public void ContinueHelicopterMovement() => _canHelicopterMove = true;

    public BossHandSlot? GetFreeHandSlot() => _bossHandSlots.FirstOrDefault(s => s.IsSlotEmpty());

    public BossHandSlot? GetNotBusyHandSlot() => _bossHandSlots.FirstOrDefault(s => !s.IsBusy);

    public bool AreSlotsEmpty() => _bossHandSlots.All(s => s.IsSlotEmpty());

    public void PickDebris()
    {
        // A pick with no free hand is let go: each hand takes one pick per attack.
        if (GetFreeHandSlot() is not { } slot) return;
        var angle = SharedRandom.Range(0, 360);
        // The upper bound is kept at least one above the lower, so a range with equal or swapped
        // ends still leaves something to draw from; a range of 5 to 2 is drawn as 5 to 6. The
        // outer Max gives at least one piece.
        var count = Math.Max(1, SharedRandom.Range(_debrisCountRange.from, Math.Max(_debrisCountRange.from + 1, _debrisCountRange.to)));
        var s = slot.SpawnPoint;
        var persistent = _debrisPersistantPrefabs.Length;
        for (var index = 0; index < count; index++)
        {
            var position = s.Position;
            var rotation = s.Rotation;
            // Pieces from the persistent prefabs stay at the hand's spawn point; the others go on
            // a ring around it. With three pieces, index 1 sits at 180 degrees plus the random
            // start angle. A single piece skips the division by count - 1, which would be zero.
            if (index >= persistent)
            {
                // Both parts of the ring angle are degrees.
                var turn = Quaternion.CreateFromAxisAngle(s.Right, ((count > 1 ? index / (float)(count - 1) * 360f : 0f) + angle) * MathF.PI / 180f);
                position += s.Right * _spawnOffset + Vector3.Transform(s.Up, turn) * _pickDebrisRadius;
                rotation = Quaternion.CreateFromYawPitchRoll(SharedRandom.Value * 6.28f, SharedRandom.Value * 6.28f, 0f);
            }
            if (GenerateNewDebris(index, position, rotation) is not { } piece) continue;
            piece.Transform.SetParent(s, true);
            piece.OnDie += HandleOnDebrisDie;
            slot.Debris.Add(piece);
        }
        // The stop is registered with this attack as sender, and Deactivate sends the removal with
        // the same sender. Any new way to end the attack must therefore go through Deactivate.
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackAddAccelerationEvent(this, 0f));
        _skinAnimator?.SetAbility((int)_attackType + 1);
        // Adds the pieces really made, not the number drawn, because a piece that could not be
        // made never reports a death and would keep Hold waiting.
        _flyDebrisCount += slot.Debris.Count;
        // One Hold serves all hands; a second pick leaves the running one in place.
        _coroutine ??= StartRoutine(Hold());
    }

    /// <summary>
    /// Indexes below the persistent count take that exact prefab, later ones a random probability
    /// prefab. The result is null when there is no prefab to choose or the instance has no
    /// BossDebris.
    /// </summary>
    public BossDebris? GenerateNewDebris(int index, Vector3 position, Quaternion rotation)
    {
        var template = index < _debrisPersistantPrefabs.Length ? _debrisPersistantPrefabs[index]
            : _debrisProbabilityPrefabs.Length > 0 ? _debrisProbabilityPrefabs[SharedRandom.Range(0, _debrisProbabilityPrefabs.Length)] : null;
        return template == null ? null : GameObject.Instantiate(template, position, rotation).GetComponent<BossDebris>();
    }

    /// <summary>Where the helicopter will be after <paramref name="time"/> seconds at the track's current speed.</summary>
    public Vector3 AimTarget(float time)
    {
        // Without a track there is nothing to predict along, so the time is ignored and the
        // helicopter parent's present position is used, or the world origin if there is none.
        if (_track == null) return Data.SceneLinks.BossMode?.HelicopterParent?.Position ?? Vector3.Zero;
        return DebrisAim.AimTarget(_track.WorldPositionAt, TrackClock.DistanceOf(_track.dolly), _track.CurrSpeed, _helicopterOffset, time);
    }

    /// <summary>
    /// Throws the pieces of the first hand that is not busy. The busy mark is not cleared during
    /// the attack, so each hand throws once.
    /// </summary>
    public void ThrowDebris()
    {
        if (AreSlotsEmpty() || GetNotBusyHandSlot() is not { } slot) return;
        slot.IsBusy = true;
        var s = slot.SpawnPoint.Position;
        // The target moves while the pieces fly, so the flight time is estimated first and the aim
        // is then taken at the point reached after that time.
        var flyTime = DebrisAim.FlightTime(AimTarget, s, _averageSpeed);
        var target = AimTarget(flyTime);
        var group = _owner?.Boss?.CameraTargetGroup;
        foreach (var piece in slot.Debris)
        {
            if (piece == null || piece.IsDestroyed) continue;
            var from = piece.Transform.Position;
            var aim = target - from;
            var back = -aim;
            // The scatter is a fraction of the distance, so its angle stays the same at any range:
            // 0.08 at 50 units is 4 units off. For an aim along +Z, side works out as +Y and up as
            // +X, so sy shifts the aim vertically and sx horizontally, whatever the names suggest.
            var sx = SharedRandom.Range(_scatterRange.from.X, _scatterRange.to.X);
            var sy = SharedRandom.Range(_scatterRange.from.Y, _scatterRange.to.Y);
            var side = Vector3.Cross(back, -Vector3.UnitX);
            var up = Vector3.Cross(back, Vector3.UnitY);
            var direction = Vector3.Normalize(aim + sy * Normalized(side) * aim.Length() + sx * Normalized(up) * aim.Length());
            piece.Transform.SetParent(null, true);
            // The pieces share the flight time, so each flies at the speed that brings it to its scattered aim then.
            var speed = aim.Length() / MathF.Max(0.01f, flyTime);
            piece.Init(direction * speed, flyTime, _flyCurveUp, 0f, group);
        }
        // Counted even if the hand's pieces were all destroyed before the throw, so that Hold can
        // still finish.
        _throwsLeft -= 1;
    }

    /// <summary>
    /// An aim parallel to the X or Y axis makes one of the cross products zero, and normalizing
    /// that would give NaN; zero just drops that part of the scatter.
    /// </summary>
    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() < 1e-8f ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>
    /// Either condition ends the wait: the release flag, or all throws made and no piece left.
    /// _throwsLeft keeps a two-handed attack going when the first hand's pieces die before the
    /// second hand throws.
    /// </summary>
    private IEnumerator Hold()
    {
        while (!(_canHelicopterMove || (_throwsLeft <= 0 && _flyDebrisCount <= 0)))
            yield return null;
        // Cleared first so that Deactivate, reached from here, does not stop the routine it is
        // running in. Going through CancelAbility also clears the controller's current ability.
        _coroutine = null;
        if (_owner != null && ReferenceEquals(_owner.CurrentAbility, this)) _owner.CancelAbility();
        else Deactivate();
    }

    private void HandleOnDebrisDie(IDebris piece)
    {
        piece.OnDie -= HandleOnDebrisDie;
        _flyDebrisCount -= 1;
    }

    public void DestroyActiveSlotDebris()
    {
        // Touches just the hands that have thrown; pieces still held are left alone.
        foreach (var slot in _bossHandSlots)
        {
            if (!slot.IsBusy) continue;
            foreach (var piece in slot.Debris.ToArray())
                if (piece != null && !piece.IsDestroyed) piece.Die();
        }
    }

    private void OnEnd(Chunkshot.Game.Core.Events.GameEvent e) => DestroyActiveSlotDebris();

    /// <summary>
    /// Does not call the base version, which would set the animator's ability id to 0; the id set
    /// by the last pick stays. Stopping Steps drops any triggers not yet sent.
    /// </summary>
    public override void Deactivate()
    {
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackRemoveAccelerationEvent(this));
        _owner = null;
        _skinAnimator = null;
        StopRoutine(_coroutine);
        _coroutine = null;
        StopRoutine(_steps);
        _steps = null;
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<BossDownEvent>(OnEnd);
        GlobalEventDispatcher.Instance.RemoveListener<BossLevelTimeOutEvent>(OnEnd);
    }
}
