using System.Numerics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>
/// A car bullets can wreck: it dents and shakes with damage and, at no health, turns into its wreck, shatters
/// its windows and asks for its stand-by blast. It is shot like a character, through its killable side.
/// </summary>
public partial class DestructibleCar : Behaviour, IKillable
{
    /// <summary>The body the dent shows on (squashed down as the dent grows).</summary>
    public Renderer? _blendshapeRenderer;
    public Explosive? _fakeExplosion;
    public GameObject? _notDestroyedCar;
    public GameObject? _destroyedCar;
    public PoolItemType _carHitFx;
    public List<ImmediateParticleDestroyer> _carGlasses = new();
    public int _maxHealth = 100;
    public Transform? _shakeObject;
    public float _shakeDuration = 0.1f;
    public Range<Vector3> _shakeAmplitudeRange = new(new Vector3(-0.05f), new Vector3(0.05f));
    public int _shakeVibrato = 5;
    public float _shakeElasticity = 0.5f;
    public bool _invincible;

    private int _currentHealth;
    private float _blendshapeValue;
    private bool _isAlive;
    private bool _isKilled;
    private Vector3 _bodyScale = Vector3.One;

    public event Action<DamageCause, int>? Damaged;

    public GameObject gameObject => GameObject;
    public bool IsKilled => _isKilled;
    public bool IsAlive => _isAlive;
    public bool IsStun => false;
    public Vector3 Center => Transform.Position;
    public HealthType HealthType => HealthType.Simple;
    public int CurrentHealth => _currentHealth;
    public int MaxHealth => _maxHealth;
    public float HealthBarHeight { get; set; }
    /// <summary>The dent, 0 (intact) to 100.</summary>
    public float BlendshapeValue => _blendshapeValue;

    protected override void Awake() => OnCreated();

    protected virtual void OnCreated()
    {
        if (_blendshapeRenderer != null) _bodyScale = _blendshapeRenderer.Transform.LocalScale;
        ApplyDent();
        _destroyedCar?.SetActive(false);
        _notDestroyedCar?.SetActive(true);
        Activate();
    }

    public void Activate()
    {
        _isAlive = true;
        _isKilled = false;
        _currentHealth = _maxHealth;
        foreach (var glass in _carGlasses) glass.Enable();
    }

    public void Deactivate()
    {
        foreach (var glass in _carGlasses) glass.Disable();
    }

    public void SetDamage(int damage, DamageCause cause)
    {
        if (!_isAlive || _invincible) return;
        _currentHealth -= damage;
        if (_currentHealth <= 0)
        {
            _isAlive = false;
            _isKilled = true;
        }
        else OnDamaged();
        Damaged?.Invoke(cause, damage);
    }

    private void OnDamaged()
    {
        _blendshapeValue = 100f * (1f - (float)_currentHealth / _maxHealth);
        ApplyDent();
        if (_shakeObject == null) return;
        var lo = _shakeAmplitudeRange.from;
        var hi = _shakeAmplitudeRange.to;
        var punch = new Vector3(SharedRandom.Range(lo.X, hi.X), SharedRandom.Range(lo.Y, hi.Y), SharedRandom.Range(lo.Z, hi.Z));
        _shakeObject.TweenPunchPosition(punch, _shakeDuration, _shakeVibrato, _shakeElasticity);
    }

    // Without blend shapes the dent reads as the body sagging by up to a sixth.
    private void ApplyDent()
    {
        if (_blendshapeRenderer == null) return;
        _blendshapeRenderer.Transform.LocalScale = _bodyScale * new Vector3(1f, 1f - _blendshapeValue / 600f, 1f);
    }
}
