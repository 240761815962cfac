/*
 * Drives a classic enemy by camera progress through a state machine whose states come from
 * EnemyBehaviours. Start enters the first idle, Update ticks the current state, and states call
 * GoToNextState to pick the next one from the progress thresholds or the phases. A hit on an enemy
 * with phases forces a stun and moves its next allowed shot. Death goes through Kill or
 * Annihilate, which let the base class act first and then report through the shared helpers.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Enemies.Behaviours;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>
/// A classic-mode enemy placed in a chunk. It reacts to how far the camera has come through its chunk:
/// it notices the player at one progress, shoots at another, or follows its phases. The chunk data sets
/// these per placement on the enemy its object template carries.
/// </summary>
public partial class Enemy : KillableRagdoll, IEnemy
{
    /// <summary>
    /// GoToNextState uses this and the shoot threshold only when there are no phases. With 0.2 and
    /// 0.4, progress 0.1 gives idle, 0.3 gives aiming, and 0.4 or more gives the cycle once a shot
    /// has been made.
    /// </summary>
    internal float _attentionPercent;
    internal float _shootPercent;
    internal EnemyIdleState _idleState = EnemyIdleState.Stay;
    internal EnemyAimShootState _aimShootState = EnemyAimShootState.Stay;
    internal EnemyIdleState _afterShootState = EnemyIdleState.Stay;
    internal bool _isKillByGravity = true;
    internal float _exclamationMarkDelay = 0.1f;
    internal EnemyPhase[] _phases = [];

    /// <summary>Stun length after a hit, in chunk progress.</summary>
    internal float _stunTime;

    /// <summary>Least unscaled seconds between two head-shot hints.</summary>
    internal float _headShotDelay = 1f;
    private bool _isShotMade;
    private float _shotMadeTime;
    private StateMachine _stateMachine = new();
    private EnemyBehaviours? _behaviours;
    private EnemyMovement? _movementConfig;
    /// <summary>
    /// Progress of the next allowed shot for an enemy with phases, or 0 when none is set.
    /// UpdateShootPoint sets it after a hit, and GoToNextState clears it on falling through to the
    /// cycle.
    /// </summary>
    private float _nextCorrectShotPercent;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite at the first head shot, so that one passes
    /// the delay check.
    /// </summary>
    private float _lastHeadShotShowTime = float.NegativeInfinity;
    private EnemyMarks? _marks;

    public event Action? Killed;
    public event Action? Annihilated;

    public float AttentionPercent => _attentionPercent;
    public float ShootPercent => _shootPercent;
    public EnemyIdleState IdleState => _idleState;
    public EnemyAimShootState AimShootState => _aimShootState;
    public EnemyIdleState AfterShootState => _afterShootState;
    public bool IsKillByGravity => _isKillByGravity;
    public float StunTime => _stunTime;
    public IReadOnlyList<EnemyPhase> Phases => _phases;
    public EnemyMovement? MovementConfig => _movementConfig;
    public float ExclamationMarkDelay => _exclamationMarkDelay;
    public EnemyMarks? Marks => _marks;
    public bool IsShotMade => _isShotMade;
    public float NextCorrectShotPercent { get => _nextCorrectShotPercent; internal set => _nextCorrectShotPercent = value; }
    public IState? CurrentBehaviour => _stateMachine.CurrentState;

    /// <summary>
    /// True only without phases, and only once more than 0.3 seconds have passed since the shot, so
    /// the enemy does not count as defeated in the instant it fires.
    /// </summary>
    public bool IsDefeated => _isShotMade && Time.TimeSinceStart - _shotMadeTime > 0.3f && _phases.Length == 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        _movementConfig = GetComponent<EnemyMovement>();
        _marks = GetComponent<EnemyMarks>();
    }

    /// <summary>This enemy's behaviours, reused at every change.</summary>
    internal EnemyBehaviours Behaviours => _behaviours ??= new EnemyBehaviours(this, _stateMachine);

    /// <summary>
    /// The argument is the phase index to idle in, with -1 for an enemy without phases, the same
    /// convention as in GoToNextState.
    /// </summary>
    protected override void Start() =>
        _stateMachine.Initialize(Behaviours.Idle(_phases.Length > 0 ? 0 : -1));

    public override void Activate()
    {
        base.Activate();
        // Weapon and animator hang on the skin container, so they are set up after the base
        // activation.
        SkinContainer?.Weapon?.Spawn(this);
        SkinContainer?.TryGetSkinAnimator<EnemySkinAnimator>()?.SetBlends(_idleState, _aimShootState, _afterShootState);
        GetComponent<AirEnemyMovement>()?.Activate();
    }

    protected override void Update()
    {
        if (!_isAlive) return;
        if (_isKillByGravity) GravityKillBox.Check(this);
        // Alive is tested again because the gravity check just above can kill the enemy, and a
        // dead one must not tick its state. In cover mode the states do not run at all, though the
        // fall check still does.
        if (!_isAlive || CombatNeighbours.Mode() == GameMode.Cover) return;
        _stateMachine.DoUpdate();
    }

    protected override void OnDamaged(int damage, Vector3 position, DamageCause damageCause, bool headshot)
    {
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(this, position, damage));
        if (_phases.Length == 0) return;
        // The stun is measured in progress, so a camera that stands still does not end it. The
        // next shot is then moved: a hit at 0.30 with a shoot delta of 0.10 and a window opening
        // at 0.35 allows it at 0.40.
        _stateMachine.ChangeState(Behaviours.Stun(_stunTime));
        UpdateShootPoint();
    }

    protected override void OnHeadShot(Vector3 position)
    {
        // Unscaled time keeps the gap between hints the same during slow motion.
        if (Time.UnscaledTime - _lastHeadShotShowTime <= _headShotDelay) return;
        CombatNeighbours.ShowHint(GameHintType.HeadShot, position);
        _lastHeadShotShowTime = Time.UnscaledTime;
    }

    protected override void OnKilled(Vector3 position, PlayerBulletEffect effects) =>
        ShowEnemyDeath(position, effects, killHint: true, idleWhenNonMature: true);

    public override void Kill(DamageCause damageCause, int damage, Vector3 position)
    {
        base.Kill(damageCause, damage, position);
        // Update does nothing for a dead enemy, so a mark still showing at death is taken down
        // here.
        _marks?.HideExclamationMark();
        ReportEnemyKilled(damageCause, damage, position, Killed);
    }

    public override void Annihilate(bool withPoints, DamageCause damageCause)
    {
        base.Annihilate(withPoints, damageCause);
        ReportEnemyAnnihilated(withPoints, damageCause, Annihilated);
    }

    /// <summary>Left out by the difficulty: marked killed and switched off, with no death.</summary>
    public void DeactivateByDifficulty() => LeaveOut();

    public void ShowWeapons(bool show) => SkinContainer?.Weapon?.Show(show);

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // The states are built around one enemy and one machine. A clone gets a new machine and
        // drops the cached states, so the Behaviours getter rebuilds them for the clone instead of
        // steering the original.
        _stateMachine = new StateMachine();
        _behaviours = null;
        // Each clone gets phase objects of its own, so changing one enemy's phases leaves the
        // other's alone. A field added to EnemyPhase must be added here too.
        _phases = _phases.Select(p => new EnemyPhase
        {
            _attentionPercent = p._attentionPercent,
            _startShootPercent = p._startShootPercent,
            _endShootPercent = p._endShootPercent,
            _shootDelta = p._shootDelta,
        }).ToArray();
    }
}
