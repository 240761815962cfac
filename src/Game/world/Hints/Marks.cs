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
/// </summary>
public class Marks : Behaviour
{
    private const float PopTime = 0.25f;

    public GameObject? _exclamationMarkPrefab;
    public float _exclamationPosY = 1.8f;
    public float _exclamationMarkScale = 1f;
    public float _healthHitEffectScale = 1f;
    private GameObject? _exclamationMarkGo;

    /// <summary>The mark's height above the character (skins with a taller head move it).</summary>
    public float ExclamationPosY { get => _exclamationPosY; set => _exclamationPosY = value; }

    /// <summary>A mark is shown.</summary>
    public bool IsActive => _exclamationMarkGo.IsAlive();

    /// <summary>The mark now shown, if any.</summary>
    public GameObject? ExclamationMark => IsActive ? _exclamationMarkGo : null;

    /// <summary>A pooled damage number, unless numbers are switched off or there is nothing to show.</summary>
    public static void ShowHitValue(int damage, Vector3 position, float scale)
    {
        if (scale <= 0f || damage <= 0 || !GlobalSettings.PerformanceHitValues) return;
        var number = PoolManager.SpawnObject(PoolItemType.EnemyHitValue)?.GetComponent<HitValueObject>();
        number?.Init(damage, position, scale);
    }

    public virtual void ShowExclamationMark()
    {
        HideExclamationMark();
        if (_exclamationMarkPrefab == null) return;
        var mark = GameObject.Instantiate(_exclamationMarkPrefab, Transform);
        var t = mark.Transform;
        t.LocalPosition = t.LocalPosition with { Y = _exclamationPosY };
        var world = Transform.LossyScale;
        float mean = (MathF.Abs(world.X) + MathF.Abs(world.Y) + MathF.Abs(world.Z)) / 3f;
        float size = mean > 0f ? _exclamationMarkScale / mean : _exclamationMarkScale;
        // It pops in: readable at once, but a change the eye catches.
        t.LocalScale = new Vector3(size * 0.01f);
        t.TweenScale(size, PopTime).SetEase(Ease.OutBack).SetTarget(t);
        _exclamationMarkGo = mark;
    }

    public void HideExclamationMark()
    {
        if (!_exclamationMarkGo.IsAlive())
        {
            _exclamationMarkGo = null;
            return;
        }
        Tweens.Kill(_exclamationMarkGo!.Transform);
        GameObject.Destroy(_exclamationMarkGo);
        _exclamationMarkGo = null;
    }
}
