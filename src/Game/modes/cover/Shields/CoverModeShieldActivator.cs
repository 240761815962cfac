using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The hostage's automatic shield: when the enemy nearest to any hostage comes within reach of this one, a
/// booster is spent, a shield wall flies at that enemy, a sphere flashes and the enemies close by are stunned;
/// it recharges after an interval. Blasts and sweeps raise it through <see cref="TryAbsorb"/>.
/// </summary>
public class CoverModeShieldActivator : Behaviour, ICoverShieldActivator
{
    public float _lifeTime = 1f;
    public float _activationRadius = 1f;
    public float _rechargeInterval = 1f;
    public float _stunRadius = 1f;
    public float _stunInterval = 1f;
    public float _stunSpeed = 1f;
    public bool _slowTime = true;
    public AnimationCurve _timescaleCurve = AnimationCurve.Constant(0f, 1f, 1f);
    public float _shieldOffset = 0.8f;
    public float _shieldSpeed = 9f;
    public float _shieldImpulse = 40f;
    public int _shieldDamage = 200;
    public float _sphereEffectMultiplier = 1f;
    protected bool _isActive;
    protected Hostage? _hostage;
    protected AgentRunnerController? _runnerController;
    protected readonly HashSet<EnemyRunnerController> _enemies = new();
    protected EnemyReachController? _reachController;
    private Sequence? _recharge;
    private bool _listening;

    public float ActivationRadius => _activationRadius;
    public float StunRadius => _stunRadius;
    public bool SlowTime => _slowTime;
    public AnimationCurve TimescaleCurve => _timescaleCurve;
    public bool IsActive => _isActive;
    public Hostage? Hostage => _hostage;
    public int Activations { get; private set; }

    /// <summary>Shield boosters are held, or shields are infinite.</summary>
    public static bool ShieldAvailable => Var.ShieldBoosterCount > 0 || GlobalSettings.InfiniteShields;

    /// <summary>Where a hostage's body centre is: its collider's centre, else a metre above its feet.</summary>
    public static Vector3 CentreOf(Hostage hostage) =>
        hostage.GetComponent<Collider>() is { } c ? c.Bounds.Center : hostage.Transform.Position + Vector3.UnitY;

    protected override void Start()
    {
        _hostage = GetComponentInParent<Hostage>();
        _runnerController = GetComponentInParent<AgentRunnerController>();
        InitController();
    }

    protected virtual void InitController() =>
        _reachController = (Data.SceneLinks.Cover?.PatternController ?? GetComponentInParent<CoverPatternController>())?.ReachLogic;

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        Listen(GlobalEventDispatcher.Instance, true);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Listen(GlobalEventDispatcher.Instance, false);
    }

    protected virtual void Listen(GlobalEventDispatcher events, bool on)
    {
        if (on)
        {
            events.AddListener<EnemySpawnedEvent>(OnEnemySpawned);
            events.AddListener<EnemyKilled>(OnEnemyKilled);
            events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
            events.AddListener<StartGameAnimationTriggeredEvent>(OnStartAnimation);
        }
        else
        {
            events.RemoveListener<EnemySpawnedEvent>(OnEnemySpawned);
            events.RemoveListener<EnemyKilled>(OnEnemyKilled);
            events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
            events.RemoveListener<StartGameAnimationTriggeredEvent>(OnStartAnimation);
        }
    }

    private void OnEnemySpawned(EnemySpawnedEvent e) => _enemies.Add(e.Enemy);

    private void OnEnemyKilled(EnemyKilled e) => _enemies.Remove(e.Enemy);

    private void OnAgentReachedFinish(AgentReachedFinish e) => Enabled = false;

    // No shield in a level started without boosters, or with cover shields switched off remotely.
    private void OnStartAnimation(StartGameAnimationTriggeredEvent e)
    {
        if (!ShieldAvailable || !RemoteConfigWrapper.CoverShieldsActive) GameObject.Destroy(GameObject);
    }

    protected bool HostageAlive => _hostage != null && !_hostage.IsKilled && _hostage.IsAlive;

    protected override void LateUpdate() => OnLateFrame();

    protected virtual void OnLateFrame()
    {
        if (!ShieldAvailable || !HostageAlive || _isActive || _enemies.Count == 0 || _reachController == null) return;
        EnemyRunnerController? nearest = null;
        var best = float.MaxValue;
        foreach (var enemy in _enemies)
        {
            var d = _reachController.GetDistanceToClosestAgent(enemy);
            if (nearest == null || d < best) (nearest, best) = (enemy, d);
        }
        if (!nearest.IsAlive() || best - nearest!.KillDistance >= _activationRadius) return;
        if (_reachController.GetClosestAgent(nearest) != _runnerController) return;
        Activate(new ShieldConstDirection(nearest.Transform.Position - Transform.Position));
        AnnounceShield();
    }

    /// <summary>Tells the level the shield fired; with slow time on, the cover time manager plays the shield's curve.</summary>
    protected void AnnounceShield() => GlobalEventDispatcher.Instance.Dispatch(new CoverModeShieldActivateEvent(this));

    /// <summary>
    /// The one way a hit reaches the shield (a blast, a sweep, a shot): a shield already up takes it without a
    /// further booster; an idle one fires when shields are available. True when the hostage is protected.
    /// </summary>
    public bool TryAbsorb(IShieldActivatorDirection directionLogic)
    {
        if (_isActive) return true;
        if (!ShieldAvailable || !HostageAlive) return false;
        Activate(directionLogic);
        return true;
    }

    public void Activate(IShieldActivatorDirection directionLogic)
    {
        _isActive = true;
        Activations++;
        // Outside a level's services (a lone hostage) the booster is spent all the same.
        ((LevelServices.IsActive ? LevelServices.BoosterManager : null) ?? new BoosterManager()).RemoveBooster(BoosterType.Shield, true);
        SpawnShield(directionLogic);
        PlaySphere();
        StartStun();
        _recharge?.Kill();
        _recharge = Tweens.DelayedCall(_rechargeInterval, RechargeShield);
    }

    protected virtual void SpawnShield(IShieldActivatorDirection directionLogic)
    {
        var d = directionLogic.GetDirection();
        d.Y = 0f;
        d = d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Transform.Forward;
        var shield = PoolManager.SpawnObject(PoolItemType.Shield, Transform.Position + d * _shieldOffset, Rotations.LookRotation(d));
        shield?.GetComponent<BulletController>()?.Init(d * _shieldSpeed, _shieldImpulse, _shieldDamage, false, 0f, 1f, 1f, false);
    }

    private void PlaySphere()
    {
        var life = _lifeTime * _sphereEffectMultiplier;
        PoolManager.SpawnObject(PoolItemType.ShieldSphere, Transform)?.GetComponent<ShieldSphereEffect>()?.Play(_shieldSpeed * life, life);
        AudioManager.Play(Sounds.ShieldActivation);
    }

    private void StartStun()
    {
        var sequence = Tweens.Sequence();
        sequence.AppendInterval(_sphereEffectMultiplier * _lifeTime);
        sequence.AppendCallback(StunNearby);
    }

    private void StunNearby()
    {
        if (_reachController == null) return;
        foreach (var enemy in _enemies)
        {
            if (!enemy.IsAlive() || _reachController.GetDistanceToClosestAgent(enemy) > _stunRadius) continue;
            (enemy.GetComponent<StunController>() ?? enemy.GameObject.AddComponent<StunController>()).Activate(_stunInterval, _stunSpeed);
        }
    }

    protected virtual void RechargeShield()
    {
        _isActive = false;
        _recharge?.Kill();
        _recharge = null;
    }

    protected override void OnDestroy() => _recharge?.Kill();
}
