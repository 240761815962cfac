using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The time manager's live resolvers, in the order they were made: game events add them, every frame
/// advances them and drops the completed ones. The boss, shield and debug panels add theirs through
/// <see cref="Add"/>.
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

    public IReadOnlyList<ITimescaleResolver> Resolvers => _resolvers;

    public int Count => _resolvers.Count;

    public void Add(ITimescaleResolver resolver) => _resolvers.Add(resolver);

    public void Update(float unscaledDeltaTime)
    {
        foreach (var resolver in _resolvers) resolver.Update(unscaledDeltaTime);
        for (var i = _resolvers.Count - 1; i >= 0; i--)
        {
            if (!_resolvers[i].IsCompleted()) continue;
            _resolvers[i].Stop();
            _resolvers.RemoveAt(i);
        }
    }

    public void Deinit()
    {
        foreach (var resolver in _resolvers) resolver.Stop();
        _resolvers.Clear();
        UnsubscribeFromEvents();
    }

    private void SubscribeToEvents()
    {
        GlobalEventDispatcher.Instance.AddListener<EnemyReachedWarningDistance>(OnEnemyReachedWarningDistance);
        GlobalEventDispatcher.Instance.AddListener<BulletCollideObjectEvent>(OnBulletCollision);
        GlobalEventDispatcher.Instance.AddListener<MotionCamerasUIShown>(OnMotionCamerasUiShown);
    }

    private void UnsubscribeFromEvents()
    {
        GlobalEventDispatcher.Instance.RemoveListener<EnemyReachedWarningDistance>(OnEnemyReachedWarningDistance);
        GlobalEventDispatcher.Instance.RemoveListener<BulletCollideObjectEvent>(OnBulletCollision);
        GlobalEventDispatcher.Instance.RemoveListener<MotionCamerasUIShown>(OnMotionCamerasUiShown);
    }

    private void OnMotionCamerasUiShown(MotionCamerasUIShown e) => Add(new MotionCamerasResolver());

    private void OnEnemyReachedWarningDistance(EnemyReachedWarningDistance e)
    {
        if (!GlobalSettings.CoverModeSlomo) return;
        Add(new WarningEnemiesResolver(e.Enemy?.Enemy, RemoteConfigWrapper.AgentWarningTimescale,
            _timeManager.TimeScaleChangeTimeIn, _timeManager.TimeScaleChangeTimeOut));
    }

    private void OnBulletCollision(BulletCollideObjectEvent e)
    {
        if (e.Other?.GetComponent<Explosive>() is not { SlowTime: true } explosive || !RemoteConfigWrapper.CoverModeExplosionSlowdown) return;
        if (explosive.CoverModeTimescaleCurve.Length > 0) Add(new CurveResolver(explosive.CoverModeTimescaleCurve));
    }
}
