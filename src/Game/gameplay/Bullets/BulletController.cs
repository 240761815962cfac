using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A pooled player bullet. It moves itself every frame and sweeps a ray over the stretch it has just
/// covered (reaching back over a short ring of earlier positions): the world first, then every character,
/// explosive and soft prop on the way. After death it lingers so its trail can fade, then goes back.
/// </summary>
public partial class BulletController : Behaviour, IPoolItem
{
    public PoolItemType _hitEffect = PoolItemType.None;
    public GameObject? _body;
    public TrailRenderer? _trail;
    public float _afterDeatTime = 0.25f;
    public PlayerBulletEffect _effects = new();
    public bool _destroyOnCharacterHit = true;
    public bool _hasKillcam = true;

    public Vector3 Velocity;
    protected float _impulse, _upImpulse, _forwardImpulse;
    protected int _damage;
    protected bool _isFakeDamage, _isSecondary, _isRicochet;
    public RaycastHit[] TempHits = new RaycastHit[100];
    public float LifeTime;
    public bool IsDead;
    protected Vector3[] _oldPositions = [];
    protected int _currentPositionIndex;
    // Made with room: a pooled bullet's first hit on a character comes in the middle of combat.
    private const int CharactersPerFlight = 4;
    protected HashSet<IKillable> _damagedCharacters = new(CharactersPerFlight);
    private float _trailTime;
    private bool _created;
    private WeaponBurst? _burst;
    private BulletInitEvent? _initEvent;
    private BulletDieEvent? _dieEvent;
    private BulletCollideObjectEvent? _collideEvent;
    private Action<AgentReachedFinish>? _onAgentReachedFinish;
    private bool _listening;

    public bool Miss { get; set; } = true;
    public PoolItemType PoolItemType { get; set; }
    public bool HasKillcam => _hasKillcam;
    public Vector3 CurrVelocity => Velocity;
    public PlayerBulletEffect Effects => _effects;
    public bool Dead => IsDead;
    public int Damage => _damage;
    public bool IsSecondary => _isSecondary;

    protected virtual float DefaultLifeTime => 1f;

    public GameObject GetGameObject() => GameObject;

    protected override void Awake() => EnsureCreated();

    private void EnsureCreated()
    {
        if (_created) return;
        _created = true;
        // Its reports are made with it: a pooled bullet's first flight, collision and death come in combat.
        _initEvent = new BulletInitEvent(this);
        _dieEvent = new BulletDieEvent(this);
        _collideEvent = new BulletCollideObjectEvent(GameObject, GameObject);
        OnCreated();
    }

    /// <summary>The creation hook: lifetime, trail length and the position ring (sized by the trace setting now).</summary>
    protected virtual void OnCreated()
    {
        LifeTime = DefaultLifeTime;
        if (_trail != null) _trailTime = _trail.Time;
        _oldPositions = new Vector3[Math.Max(1, GlobalSettings.CoverModeBulletReversTraceCount)];
    }

    public virtual void PrepareSpawn()
    {
        _isRicochet = false;
        LifeTime = DefaultLifeTime;
        IsDead = false;
        _body?.SetActive(true);
        GameObject.SetActive(true);
        EnsureCreated();
    }

    public virtual void Init(Vector3 velocity, float impulse, int damage, bool isFakeDamage, float upImpulse, float forwardImpulse,
        float trailTimeMultiplier, bool secondary)
    {
        EnsureCreated();
        if (velocity.LengthSquared() > 1e-12f) Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(velocity));
        _damage = damage;
        _impulse = impulse;
        _upImpulse = upImpulse;
        _forwardImpulse = forwardImpulse;
        _isFakeDamage = isFakeDamage;
        Velocity = velocity;
        _isSecondary = secondary;
        _currentPositionIndex = 0;
        Miss = true;
        Array.Fill(_oldPositions, Transform.Position);
        if (_trail != null)
        {
            _trail.Clear();
            _trail.Time = _trailTime * trailTimeMultiplier;
        }
        // Listening lasts the object's life, not each flight's: a pooled bullet ignores the event, and
        // thousands of flights do not rebuild the dispatcher's listener list.
        if (!_listening)
        {
            _onAgentReachedFinish ??= OnFinishReached;
            GlobalEventDispatcher.Instance.AddListener(_onAgentReachedFinish);
            _listening = true;
        }
        GlobalEventDispatcher.Instance.Dispatch(_initEvent ??= new BulletInitEvent(this));
    }

    protected override void Update()
    {
        if (!CountDownLife(GlobalSettings.ForceHideBullets)) return;
        var dt = Time.DeltaTime;
        var n = _oldPositions.Length;
        var next = (_currentPositionIndex + 1) % n;
        var from = _oldPositions[next];
        Transform.Position += Velocity * dt;
        var to = Transform.Position;
        _oldPositions[_currentPositionIndex] = to;
        _currentPositionIndex = next;
        UpdateOneStep(from, to);
    }

    /// <summary>
    /// The frame's lifetime step: out of time (or told to hide) it goes back to the pool; dead, it has told its
    /// burst and only lingers. True while it still flies.
    /// </summary>
    protected bool CountDownLife(bool hide = false)
    {
        LifeTime -= Time.DeltaTime;
        if (LifeTime < 0f || hide)
        {
            ReturnToPool();
            return false;
        }
        if (!IsDead) return true;
        FinishFlight();
        return false;
    }

    public virtual void Die()
    {
        IsDead = true;
        LifeTime = _afterDeatTime;
        if (_body == null) return;
        _body.SetActive(false);
        GlobalEventDispatcher.Instance.Dispatch(_dieEvent ??= new BulletDieEvent(this));
    }

    public virtual void ReturnToPool()
    {
        FinishFlight();
        _isRicochet = false;
        _currentPositionIndex = 0;
        if (_trail != null)
        {
            _trail.Clear();
            _trail.Enabled = true;
        }
        _damagedCharacters.Clear();
        GameObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    /// <summary>The burst this flight belongs to hears of its end once, by death or by running out of time.</summary>
    internal void JoinBurst(WeaponBurst burst) => _burst = burst;

    /// <summary>Tells the burst, the frame after death (a dying sweep may still kill) or on the way back to the pool.</summary>
    protected void FinishFlight()
    {
        _burst?.OnBulletFinished(Miss);
        _burst = null;
    }

    private void OnFinishReached(AgentReachedFinish e)
    {
        if (GameObject.ActiveInHierarchy && !IsDead) OnAgentReachedFinish(e);
    }

    private void StopListening()
    {
        if (!_listening) return;
        GlobalEventDispatcher.Instance.RemoveListener(_onAgentReachedFinish!);
        _listening = false;
    }

    protected override void OnDestroy() => StopListening();

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _damagedCharacters = new HashSet<IKillable>(CharactersPerFlight);
        _effects = _effects.Copy();
        _initEvent = null;
        _dieEvent = null;
        _collideEvent = null;
        _onAgentReachedFinish = null;
        _listening = false;
        _burst = null;
    }
}
