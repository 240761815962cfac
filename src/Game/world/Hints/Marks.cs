using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Health;

namespace Chunkshot.Game.World.Hints;

/// <summary>
/// The marks over a character: an exclamation mark made from its template when the character threatens, and
/// the floating numbers of the hits it takes. The mark keeps its size on characters scaled up or down.
/// A hidden mark is switched off, not destroyed, and shown again with the same pop, so threats in combat make no garbage.
/// </summary>
public class Marks : Behaviour
{
    private const float PopTime = 0.25f;

    public GameObject? _exclamationMarkPrefab;
    public float _exclamationPosY = 1.8f;
    public float _exclamationMarkScale = 1f;
    public float _healthHitEffectScale = 1f;
    private GameObject? _exclamationMarkGo;
    private Tweener<Vector3>? _pop;
    private float _popSize;

    /// <summary>The mark's height above the character (skins with a taller head move it).</summary>
    public float ExclamationPosY { get => _exclamationPosY; set => _exclamationPosY = value; }

    /// <summary>A mark is shown.</summary>
    public bool IsActive => _exclamationMarkGo.IsAlive() && _exclamationMarkGo!.ActiveSelf;

    /// <summary>The mark now shown, if any.</summary>
    public GameObject? ExclamationMark => IsActive ? _exclamationMarkGo : null;

    /// <summary>A pooled damage number, unless numbers are switched off or there is nothing to show.</summary>
    public static void ShowHitValue(int damage, Vector3 position, float scale)
    {
        if (scale <= 0f || damage <= 0 || !GlobalSettings.PerformanceHitValues) return;
        var number = PoolManager.SpawnObject(PoolItemType.EnemyHitValue)?.GetComponent<HitValueObject>();
        number?.Init(damage, position, scale);
    }

    /// <summary>Makes the mark ahead, switched off, so its first showing in combat costs nothing.</summary>
    protected void PrepareExclamationMark()
    {
        if (_exclamationMarkPrefab == null || _exclamationMarkGo.IsAlive()) return;
        _exclamationMarkGo = GameObject.Instantiate(_exclamationMarkPrefab, Transform);
        _exclamationMarkGo.SetActive(false);
        Pop(_exclamationMarkGo.Transform, MarkSize()).Pause();
    }

    public virtual void ShowExclamationMark()
    {
        HideExclamationMark();
        if (_exclamationMarkPrefab == null) return;
        PrepareExclamationMark();
        var mark = _exclamationMarkGo!;
        mark.SetActive(true);
        var t = mark.Transform;
        t.LocalPosition = t.LocalPosition with { Y = _exclamationPosY };
        float size = MarkSize();
        // It pops in: readable at once, but a change the eye catches.
        t.LocalScale = new Vector3(size * 0.01f);
        Pop(t, size).Restart();
    }

    // The mark's own scale that shows it at its set size whatever the character's scale.
    private float MarkSize()
    {
        var world = Transform.LossyScale;
        float mean = (MathF.Abs(world.X) + MathF.Abs(world.Y) + MathF.Abs(world.Z)) / 3f;
        return mean > 0f ? _exclamationMarkScale / mean : _exclamationMarkScale;
    }

    // One pop kept for the mark and replayed at each showing; made again only when the size it grows to changes.
    private Tweener<Vector3> Pop(Transform t, float size)
    {
        if (_pop is { IsActive: true } && _popSize == size) return _pop;
        _pop?.Kill();
        _popSize = size;
        return _pop = t.TweenScale(size, PopTime).SetEase(Ease.OutBack).SetTarget(t).SetAutoKill(false);
    }

    public void HideExclamationMark()
    {
        if (!_exclamationMarkGo.IsAlive())
        {
            _exclamationMarkGo = null;
            return;
        }
        _pop?.Pause();
        _exclamationMarkGo!.SetActive(false);
    }

    protected override void OnDestroy() => _pop?.Kill();
}
