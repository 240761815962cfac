using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Explosions;

namespace Chunkshot.Game.World.Explosives;

/// <summary>
/// Everything that explodes: barrels, gas tanks and charges placed in chunks, and the blast objects rockets
/// and grenades leave where they land. It holds the blast's parameters; the chunk data overwrites seven of
/// them per placement, the rest come from the template. The blast itself is the explosion manager's.
/// </summary>
public partial class Explosive : Behaviour
{
    internal float _explosionRadius;
    internal float _runningAgentExplosionRadius = 1.5f;
    internal float _explosionForce;
    internal float _nextExplosionDelay = 0.25f;
    internal bool _participateInSequences = true;

    /// <summary>The pooled effect of a normal blast.</summary>
    internal PoolItemType _explosionPrefab;
    internal PoolItemType _explosionPrefabNonLetal;
    internal bool _burnsFloor = true;
    internal PoolItemType _floorBurnPrefab = PoolItemType.None;
    internal ExplosionHapticPower _hapticPower = ExplosionHapticPower.Low;
    internal int _damage;
    internal bool _forceTriggerSequence;
    internal bool _destroyWalls = true;
    internal bool _slowTime = true;
    internal AnimationCurve _coverModeTimescaleCurve = AnimationCurve.Constant(0, 1, 1);
    internal bool _isBulletExplosion;
    private Collider? _collider;

    /// <summary>Raised by the blast after it has acted on its surroundings.</summary>
    public event Action? OnExplode;

    public float ExplosionRadius { get => _explosionRadius; set => _explosionRadius = value; }
    public float RunningAgentExplosionRadius { get => _runningAgentExplosionRadius; set => _runningAgentExplosionRadius = value; }
    public float ExplosionForce { get => _explosionForce; set => _explosionForce = value; }
    public float ExplosionDelay { get => _nextExplosionDelay; set => _nextExplosionDelay = value; }
    public bool ParticipateInSequences { get => _participateInSequences; set => _participateInSequences = value; }
    public PoolItemType ExplosionPrefabSerialized { get => _explosionPrefab; set => _explosionPrefab = value; }
    public PoolItemType ExplosionPrefabNonLetal { get => _explosionPrefabNonLetal; set => _explosionPrefabNonLetal = value; }
    public PoolItemType FloorBurnPrefab { get => _floorBurnPrefab; set => _floorBurnPrefab = value; }
    public bool BurnsFloor { get => _burnsFloor; set => _burnsFloor = value; }
    public int Damage { get => _damage; set => _damage = value; }
    public ExplosionHapticPower HapticPower { get => _hapticPower; set => _hapticPower = value; }
    public bool ForceTriggerSequence { get => _forceTriggerSequence; set => _forceTriggerSequence = value; }
    public bool DestroyWalls { get => _destroyWalls; set => _destroyWalls = value; }
    public bool SlowTime { get => _slowTime; set => _slowTime = value; }
    public AnimationCurve CoverModeTimescaleCurve { get => _coverModeTimescaleCurve; set => _coverModeTimescaleCurve = value; }
    public bool IsBulletExplosion { get => _isBulletExplosion; set => _isBulletExplosion = value; }

    /// <summary>Set when it goes off or is scheduled to go off; never cleared.</summary>
    public new bool IsDestroyed { get; set; }

    /// <summary>Its blast has happened; a second request (a bullet crossing it while its chain delay runs) does nothing.</summary>
    public bool HasExploded { get; internal set; }

    /// <summary>The centre of its collider's world bounds: the origin of the blast.</summary>
    public Vector3 GetCenter()
    {
        var collider = _collider ??= GetComponent<Collider>();
        return collider != null ? collider.Bounds.Center : Transform.Position;
    }

    /// <summary>Chain delay before it goes off when another blast sets it off.</summary>
    public virtual float GetExplosionDelay() => _nextExplosionDelay;

    /// <summary>The pooled blast effect: the non-lethal one while explosions are non-lethal.</summary>
    public virtual PoolItemType GetExplosionPrefab() =>
        GlobalSettings.NonLetalExplosions ? _explosionPrefabNonLetal : _explosionPrefab;

    /// <summary>Runs the listeners of <see cref="OnExplode"/> (the blast calls it).</summary>
    public void RaiseExploded() => OnExplode?.Invoke();

    protected override void Awake() => _collider = GetComponent<Collider>();

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _collider = null;
        _coverModeTimescaleCurve = new AnimationCurve(_coverModeTimescaleCurve.Keys);
    }
}
