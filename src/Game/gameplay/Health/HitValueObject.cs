/*
 * Animates a damage number from spawn to its own return to the pool. PrepareSpawn draws a random
 * lifetime, launch and gravity, Init then sets the number, place and size, and Update moves and
 * fades it until the lifetime ends. The root stays at the hit position while only the child target
 * transform moves. The side choice is shared by all numbers through the combat state, so
 * successive hits influence each other.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>
/// The pooled floating damage number: it jumps up and to one side (alternating sides more often than
/// not), falls under its own gravity and fades by its opacity curve, in unscaled time.
/// </summary>
public sealed class HitValueObject : Behaviour, IPoolItem
{
    /// <summary>
    /// The bar a random value must exceed for a number to fly toward negative X.
    /// </summary>
    private static float sideThreshold
    {
        get => GameContext.Current.State<CombatState>().HitSideThreshold;
        set => GameContext.Current.State<CombatState>().HitSideThreshold = value;
    }

    public NumberText? _text;
    public Transform? _targetTransform;
    public float _minLifeTime = 0.7f, _maxLifeTime = 0.9f;
    public float _minAngle = 60f, _maxAngle = 80f;
    public float _minSpeed = 1.6f, _maxSpeed = 2.2f;
    public float _minGravity = -5f, _maxGravity = -4f;
    public AnimationCurve _opacityCurve = new(new Keyframe(0, 1), new Keyframe(0.6f, 1), new Keyframe(1, 0));
    private float _lifeTime, _timer, _gravity;
    private Vector3 _velocity;
    private Vector3 _initialScale = Vector3.One;
    private Color _defaultColor = Color.White;
    /// <summary>
    /// Stays false while there is no text, so the colour is captured once a text exists.
    /// </summary>
    private bool _colorKnown;

    public PoolItemType PoolItemType { get; set; } = PoolItemType.EnemyHitValue;

    public int Value => _text?.Value ?? 0;

    public Color Color => _text?.Color ?? _defaultColor;

    public GameObject GetGameObject() => GameObject;

    public void PrepareSpawn()
    {
        RememberColor();
        GameObject.SetActive(true);
        if (_targetTransform != null) _targetTransform.LocalPosition = Vector3.Zero;
        if (_text != null) _text.Opacity = _opacityCurve.Evaluate(0f);
        _lifeTime = SharedRandom.Range(_minLifeTime, _maxLifeTime);
        _timer = 0f;
        var angle = SharedRandom.Range(_minAngle, _maxAngle);
        // Mirroring turns 70 degrees into 110 and doubles the threshold, making another mirror
        // less likely; otherwise it halves. From 0.5, a mirrored throw raises it to 1, and the
        // unmirrored one after it brings it back to 0.5.
        if (SharedRandom.Value > sideThreshold)
        {
            angle = 180f - angle;
            sideThreshold *= 2f;
        }
        else sideThreshold *= 0.5f;
        var radians = angle * MathF.PI / 180f;
        _velocity = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f) * SharedRandom.Range(_minSpeed, _maxSpeed);
        _gravity = SharedRandom.Range(_minGravity, _maxGravity);
    }

    /// <summary>
    /// Undoes the scale applied by Init; otherwise a 1.5 times number would be 2.25 times as large
    /// after a second such use.
    /// </summary>
    public void ReturnToPool()
    {
        Transform.LocalScale = _initialScale;
        GameObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    /// <summary>
    /// Call once per spawn, because the current scale is taken as the one to restore. It also
    /// resets the colour, so SetColor must come afterwards.
    /// </summary>
    public void Init(int hitValue, Vector3 position, float scale)
    {
        RememberColor();
        if (_text != null)
        {
            _text.SetNumber(hitValue);
            _text.Color = _defaultColor;
        }
        Transform.Position = position;
        if (CombatNeighbours.MainCamera() is { } camera) Transform.Rotation = camera.Transform.Rotation;
        _initialScale = Transform.LocalScale;
        Transform.LocalScale = _initialScale * scale;
    }

    public void SetColor(Color color)
    {
        if (_text != null) _text.Color = color;
    }

    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        _timer += dt;
        // Leaving here keeps the curve time below 1: at 0.4 of a 0.8 second life it is 0.5.
        if (_timer >= _lifeTime)
        {
            ReturnToPool();
            return;
        }
        if (_text != null) _text.Opacity = _opacityCurve.Evaluate(_timer / _lifeTime);
        // Gravity is negative, so the upward speed shrinks and then reverses; the new velocity is
        // used for this same step.
        _velocity.Y += dt * _gravity;
        if (_targetTransform != null) _targetTransform.LocalPosition += dt * _velocity;
    }

    /// <summary>
    /// Runs before any recolouring, so a tint from an earlier use is not mistaken for the default.
    /// </summary>
    private void RememberColor()
    {
        if (_colorKnown || _text == null) return;
        _defaultColor = _text.Color;
        _colorKnown = true;
    }

    /// <summary>
    /// Rebuilds the curve from its keys, so a clone's curve can change without altering the
    /// original's.
    /// </summary>
    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _opacityCurve = new AnimationCurve(_opacityCurve.Keys);
    }
}
