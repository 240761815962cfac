/*
 * Collects time-scale proposals for the manager: game event handlers check their conditions and
 * add a resolver, and the play states read the list to choose a scale. Update moves the resolvers
 * on and discards finished ones. It listens from construction until Deinit, which has to be called
 * to release both its own listeners and those of the resolvers still alive.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Modes.Boss.Abilities;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The time manager's live resolvers, in the order they were made: game events add them, every frame
/// advances them and drops the completed ones. Warning enemies, shot explosives, rising shields, boss attacks
/// and the motion-cameras panel each make one; <see cref="Add"/> takes any other.
/// </summary>
public sealed class ResolversContainer
{
    private readonly BaseTimeManager _timeManager;
    private readonly List<ITimescaleResolver> _resolvers = new();

    public ResolversContainer(BaseTimeManager timeManager)
    {
        _timeManager = timeManager;
        SubscribeToEvents();
    }

    /// <summary>
    /// The live list itself, not a copy, so a caller sees later additions and removals.
    /// </summary>
    public IReadOnlyList<ITimescaleResolver> Resolvers => _resolvers;

    public int Count => _resolvers.Count;

    /// <summary>
    /// Must not be reached from inside a resolver's Update: the list is being enumerated there, and
    /// adding to it would make the loop throw.
    /// </summary>
    public void Add(ITimescaleResolver resolver) => _resolvers.Add(resolver);

    public void Update(float unscaledDeltaTime)
    {
        foreach (var resolver in _resolvers) resolver.Update(unscaledDeltaTime);
        // Runs backwards because RemoveAt shifts the later items down, and those have been visited
        // already. A resolver that finishes in the advance above is dropped in this same call.
        for (var i = _resolvers.Count - 1; i >= 0; i--)
        {
            if (!_resolvers[i].IsCompleted()) continue;
            // Stop comes before removal so that a resolver with global listeners gives them back;
            // otherwise the dispatcher would go on calling it.
            _resolvers[i].Stop();
            _resolvers.RemoveAt(i);
        }
    }

    public void Deinit()
    {
        // Unfinished resolvers are stopped too, whatever IsCompleted says.
        foreach (var resolver in _resolvers) resolver.Stop();
        _resolvers.Clear();
        UnsubscribeFromEvents();
    }

    private void SubscribeToEvents()
    {
        GlobalEventDispatcher.Instance.AddListener<EnemyReachedWarningDistance>(OnEnemyReachedWarningDistance);
        GlobalEventDispatcher.Instance.AddListener<BulletCollideObjectEvent>(OnBulletCollision);
        GlobalEventDispatcher.Instance.AddListener<MotionCamerasUIShown>(OnMotionCamerasUiShown);
        GlobalEventDispatcher.Instance.AddListener<CoverModeShieldActivateEvent>(OnShieldActivate);
        GlobalEventDispatcher.Instance.AddListener<BossModeAbility_AttackEvent>(OnBossAbilityAttack);
    }

    private void UnsubscribeFromEvents()
    {
        GlobalEventDispatcher.Instance.RemoveListener<EnemyReachedWarningDistance>(OnEnemyReachedWarningDistance);
        GlobalEventDispatcher.Instance.RemoveListener<BulletCollideObjectEvent>(OnBulletCollision);
        GlobalEventDispatcher.Instance.RemoveListener<MotionCamerasUIShown>(OnMotionCamerasUiShown);
        GlobalEventDispatcher.Instance.RemoveListener<CoverModeShieldActivateEvent>(OnShieldActivate);
        GlobalEventDispatcher.Instance.RemoveListener<BossModeAbility_AttackEvent>(OnBossAbilityAttack);
    }

    private void OnMotionCamerasUiShown(MotionCamerasUIShown e) => Add(new MotionCamerasResolver());

    private void OnShieldActivate(CoverModeShieldActivateEvent e)
    {
        // A null sender fails the pattern as well, so it adds nothing.
        if (e.Sender is { SlowTime: true } shield && HasKeys(shield.TimescaleCurve)) Add(new ShieldResolver(shield.TimescaleCurve));
    }

    private void OnBossAbilityAttack(BossModeAbility_AttackEvent e)
    {
        if (e.Sender is { } attack && HasKeys(attack.TimescaleCurve)) Add(new BossAbilityResolver(attack.TimescaleCurve));
    }

    // A curve resolver without a key would complete at once and propose nothing.
    private static bool HasKeys(Engine.Curves.AnimationCurve? curve) => curve is { Length: > 0 };

    private void OnEnemyReachedWarningDistance(EnemyReachedWarningDistance e)
    {
        // Read only when the event arrives: turning the setting off does not end a warning already
        // running.
        if (!GlobalSettings.CoverModeSlomo) return;
        // The scale and both times are fixed here for the resolver's whole life.
        Add(new WarningEnemiesResolver(e.Enemy?.Enemy, RemoteConfigWrapper.AgentWarningTimescale,
            _timeManager.TimeScaleChangeTimeIn, _timeManager.TimeScaleChangeTimeOut));
    }

    private void OnBulletCollision(BulletCollideObjectEvent e)
    {
        // A bullet that hit nothing, or an object without an explosive, yields null and leaves
        // here too.
        if (e.Other?.GetComponent<Explosive>() is not { SlowTime: true } explosive || !RemoteConfigWrapper.CoverModeExplosionSlowdown) return;
        if (explosive.CoverModeTimescaleCurve.Length > 0) Add(new CurveResolver(explosive.CoverModeTimescaleCurve));
    }
}
