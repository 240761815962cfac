/*
 * Shows a character's health as a bar that is reused through the pool. Init binds it to a target
 * and places it at once, LateUpdate then keeps it above that target, and SetValue changes the fill
 * independently of movement. Returning it to the pool drops the target, so Init must run again
 * before the bar follows anything.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>
/// The pooled bar over a hurt character: it follows its target at a height, stays upright facing the
/// camera, shows the fill through the renderer's "_Fill" and a level badge for stronger characters.
/// </summary>
public sealed class HealthBar : Behaviour, IPoolItem
{
    public Renderer? _renderer;
    public Transform? _fillTransform;
    public float _minValue;
    public GameObject? _level;
    public NumberText? _levelText;
    public bool _rotateOnlyHorizontally = true;
    private Transform? _targetTransform;
    private Transform? _cameraTransform;
    private Vector3 _offset;
    private MaterialPropertyBlock _propertyBlock = new();

    public PoolItemType PoolItemType { get; set; } = PoolItemType.EnemyHealthBar;

    /// <summary>The fill now shown, 0 to 1.</summary>
    public float Fill { get; private set; } = 1f;

    public Transform? Target => _targetTransform;

    public bool LevelBadgeShown => _level != null && _level.ActiveSelf;

    public GameObject GetGameObject() => GameObject;

    public void PrepareSpawn() => GameObject.SetActive(true);

    public void ReturnToPool()
    {
        _targetTransform = null;
        GameObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    /// <summary>
    /// Level 0 hides the badge; higher levels show one more than their index, so level 1 reads 2.
    /// The camera is looked up here and kept until the next Init.
    /// </summary>
    public void Init(Transform target, float height, float scale, int level)
    {
        _targetTransform = target;
        _cameraTransform = CombatNeighbours.MainCamera()?.Transform;
        _offset = new Vector3(0, height, 0);
        Transform.LocalScale = new Vector3(scale);
        if (_level != null) _level.SetActive(level > 0);
        if (level > 0) _levelText?.SetNumber(level + 1);
        Follow();
    }

    /// <summary>
    /// Progress is clamped, then squeezed into the range from _minValue to 1: with _minValue 0.1,
    /// progress 0.5 gives 0.55 and 0 still shows 0.1.
    /// </summary>
    public void SetValue(float progress)
    {
        Fill = _minValue + (1f - _minValue) * Math.Clamp(progress, 0f, 1f);
        _propertyBlock.SetFloat(ShaderProperties.Fill, Fill);
        _renderer?.SetPropertyBlock(_propertyBlock);
        if (_fillTransform != null) _fillTransform.LocalScale = new Vector3(Fill, 1f, 1f);
    }

    public void Hide() => ReturnToPool();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (_targetTransform == null) return;
        var toCamera = _cameraTransform != null ? _cameraTransform.Position - Transform.Position : -Vector3.UnitZ;
        Transform.Position = _targetTransform.Position + _offset;
        // The double cross product drops the height and reverses the rest: (3, 4, 5) becomes (-3,
        // 0, -5), which keeps the bar upright.
        var away = _rotateOnlyHorizontally
            ? Vector3.Cross(Vector3.Cross(toCamera, Vector3.UnitY), Vector3.UnitY)
            : -toCamera;
        // A camera straight above leaves no horizontal direction; normalizing zero would give NaN,
        // so the last rotation stays.
        if (away.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(away));
    }

    /// <summary>
    /// Each clone gets its own block, so bars do not write their fill into a shared one.
    /// </summary>
    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _propertyBlock = new MaterialPropertyBlock();
    }
}
