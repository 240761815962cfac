/*
 * Turns the boss fight's clocks into game events. Start subscribes to the events that drive the
 * clocks: the shooting grant starts them, while damage to a boss and its death are passed on to
 * them. LateUpdate then steps the clocks and dispatches an event for each outcome they report. The
 * timing itself is left to BossTimeOutClocks, which this class connects to the event dispatcher.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The boss level's time-outs as game events: too long without hurting the boss, the level's time up, and the
/// countdown before it. The clocks start when the start cut-scene grants shooting, not when it begins.
/// </summary>
public class BossModeTimeOutController : Behaviour
{
    public float _counterDuration = BossTimeOutClocks.DefaultCounter;
    public float _levelTimeOutInterval = BossTimeOutClocks.DefaultLevelTimeOut;
    public float _damageTimeOutInterval = BossTimeOutClocks.DefaultDamageTimeOut;
    private BossTimeOutClocks? _clocks;
    private bool _listening;

    /// <summary>
    /// Built on first use from the three intervals, so a change to those fields after that does not
    /// reach the clocks.
    /// </summary>
    public BossTimeOutClocks Clocks => _clocks ??= new BossTimeOutClocks(_damageTimeOutInterval, _levelTimeOutInterval, _counterDuration);

    protected override void Start()
    {
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemyDownEvent>(OnEnemyDown);
        events.AddListener<EnemyDamagedEvent>(OnEnemyDamaged);
        events.AddListener<BossShootingGrantedEvent>(OnShootingGranted);
        _listening = true;
    }

    private void OnShootingGranted(BossShootingGrantedEvent e)
    {
        // Removes itself on the first grant, so a later false-to-true change of CanShoot does not
        // start the clocks again.
        GlobalEventDispatcher.Instance.RemoveListener<BossShootingGrantedEvent>(OnShootingGranted);
        Clocks.Start();
    }

    private void OnEnemyDamaged(EnemyDamagedEvent e)
    {
        if (e.Enemy is BossEnemy) Clocks.BossDamaged();
    }

    private void OnEnemyDown(EnemyDownEvent e)
    {
        if (e.EnemyObj.GetComponent<BossEnemy>() != null) Clocks.BossDown();
    }

    protected override void LateUpdate()
    {
        var outcome = Clocks.Step(EngineTime.DeltaTime);
        if (outcome == BossTimeOutClocks.Outcome.None) return;
        var events = GlobalEventDispatcher.Instance;
        // The outcome is a set of flags, so one step can send several events. The damage time-out
        // goes first, which makes it the recorded reason when both expire together.
        if (outcome.HasFlag(BossTimeOutClocks.Outcome.DamageTimeOut)) events.Dispatch(new BossDamageTimeOutEvent());
        if (outcome.HasFlag(BossTimeOutClocks.Outcome.LevelTimeOut)) events.Dispatch(new BossLevelTimeOutEvent());
        if (outcome.HasFlag(BossTimeOutClocks.Outcome.Countdown)) events.Dispatch(new BossLevelTimeOutCounterEvent(_counterDuration));
    }

    protected override void OnDestroy()
    {
        // If Start never ran, there is nothing to remove.
        if (!_listening) return;
        _listening = false;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<EnemyDownEvent>(OnEnemyDown);
        events.RemoveListener<EnemyDamagedEvent>(OnEnemyDamaged);
        events.RemoveListener<BossShootingGrantedEvent>(OnShootingGranted);
    }
}
