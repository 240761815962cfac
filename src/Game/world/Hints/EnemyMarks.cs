using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// The marks above an enemy: the exclamation mark that pops up when it notices the player, and the
/// floating numbers of the hits it takes.
/// </summary>
public class EnemyMarks : Behaviour
{
    public GameObject? _exclamationMark;
    public float _healthHitEffectScale = 1f;

    /// <summary>The mark's height above the enemy when its skin sets one; otherwise the mark stays where it was placed.</summary>
    public float? _exclamationPosY;
    private IKillable? _enemy;

    public bool IsActive => _exclamationMark != null && _exclamationMark.ActiveSelf;

    /// <summary>A pooled damage number, unless numbers are switched off or there is nothing to show.</summary>
    public static void ShowHitValue(int damage, Vector3 position, float scale)
    {
        if (scale <= 0f || damage <= 0 || !GlobalSettings.PerformanceHitValues) return;
        var number = PoolManager.SpawnObject(PoolItemType.EnemyHitValue)?.GetComponent<HitValueObject>();
        number?.Init(damage, position, scale);
    }

    public virtual void ShowExclamationMark()
    {
        if (_exclamationMark == null || _exclamationMark.ActiveSelf || _enemy is { IsAlive: false }) return;
        _exclamationMark.SetActive(true);
        var t = _exclamationMark.Transform;
        if (_exclamationPosY is { } y) t.LocalPosition = t.LocalPosition with { Y = y };
        Tweens.Kill(t);
        t.LocalScale = new Vector3(0.01f);
        t.TweenScale(1f, 0.25f).SetEase(Ease.OutBack).SetTarget(t);
    }

    public void HideExclamationMark()
    {
        if (_exclamationMark == null || !_exclamationMark.ActiveSelf) return;
        Tweens.Kill(_exclamationMark.Transform);
        _exclamationMark.SetActive(false);
    }

    protected override void Start()
    {
        _enemy = GetComponent<IKillable>();
        if (_enemy == null) return;
        GlobalEventDispatcher.Instance.AddListener<EnemyDamagedEvent>(OnEnemyDamaged);
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(OnEnemyDown);
    }

    protected override void OnDestroy()
    {
        if (_enemy == null) return;
        GlobalEventDispatcher.Instance.RemoveListener<EnemyDamagedEvent>(OnEnemyDamaged);
        GlobalEventDispatcher.Instance.RemoveListener<EnemyDownEvent>(OnEnemyDown);
    }

    private void OnEnemyDamaged(EnemyDamagedEvent e)
    {
        if (ReferenceEquals(e.Enemy, _enemy)) ShowHitValue(e.Damage, e.Position, _healthHitEffectScale);
    }

    private void OnEnemyDown(EnemyDownEvent e)
    {
        if (e.EnemyObj != GameObject) return;
        HideExclamationMark();
        if (_enemy!.HealthType is HealthType.Armored or HealthType.Heroic) ShowHitValue(e.Damage, e.Position, _healthHitEffectScale);
    }
}
