/*
 * Carries the numbers, skin names and asset links that tune the destroy-boss mode. Values sit in
 * public fields and are read through properties, nearly all of which return the field unchanged.
 * The exceptions are the dust part count, which is raised to at least one, and the two prefabs and
 * the icon, which are resolved through their links on each read.
 */
using System.Text.Json.Serialization;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Modes;

/// <summary>Destroy-boss tuning: floors falling apart, rage, hits, stuns and dust ("Configs/DestroyBossModeConfig").</summary>
public sealed class DestroyBossModeConfig
{
    public const string Path = "Configs/DestroyBossModeConfig";

    /// <summary>
    /// Fields without an initialiser stay 0 when nothing sets them, so a distance, delay or speed
    /// left out of the data reads as 0 rather than as a usable default.
    /// </summary>
    public float _floorActivationDistance;
    public float _floorPartActivationDistance;
    public float _floorPartActivationTimeout;
    public float _floorPartFallWaitRandomTime;
    public float _floorPartLifetime;
    public float _floorPartFallRotationSpeed;
    public float _floorPartFallGravity;
    public float _bossRageRadius;
    public float _bossRageSpeed;
    public float _bossRageAcceleration;
    public float _bossPrepareHitDistance;
    public float _bossHitDelay;
    /// <summary>
    /// Starts at 2, unlike the neighbouring timings, so an unset value still leaves a non-zero
    /// timeout.
    /// </summary>
    public float _forceKillTimeout = 2f;
    /// <summary>
    /// Starts as the unit Z vector so that an unset direction is not the zero vector, which has no
    /// direction and cannot be normalised.
    /// </summary>
    public Vector3 _forceKillDirection = Vector3.UnitZ;
    public float _bossHandsKillImpulse;
    public float _bossHandsKillImpulseUp;
    public GameObjectLink _hostageLoseCamera = new();
    public float _bossDeathDelay;
    public float _bossDeathColorDelay;
    public float _stunTime;
    /// <summary>
    /// Left unset this is 0, not the neutral 1, so a speed multiplied by it becomes 0.
    /// </summary>
    public float _stunSpeedMultiplier;
    public float _stunResetTime;
    public float _damageTimeout;
    public float _shieldStunTime;
    public float _shieldStunSpeedMultiplier;
    public float _shieldStunResetTime;
    public int _shieldStunDamage;
    public GameObjectLink _floorDustPrefab = new();
    public float _floorDustDistance;
    public float _floorDustCheckPeriod;
    /// <summary>
    /// Read it through FloorDustMaxPartsCount, which applies the lower bound: 0 or -3 stored here
    /// comes out as 1, while 5 stays 5.
    /// </summary>
    public int _floorDustMaxPartsCount = 1;
    public float _rigidbodyDeactivateHeight;
    public string _defaultSkinName = "";
    public string[] _skinNames = [];
    public TextureLink _hpBarIcon = new();

    public float FloorActivationDistance => _floorActivationDistance;
    public float FloorPartActivationDistance => _floorPartActivationDistance;
    public float FloorPartActivationTimeout => _floorPartActivationTimeout;
    public float FloorPartFallWaitRandomTime => _floorPartFallWaitRandomTime;
    public float FloorPartLifetime => _floorPartLifetime;
    public float FloorPartFallRotationSpeed => _floorPartFallRotationSpeed;
    public float FloorPartFallGravity => _floorPartFallGravity;
    public float BossRageRadius => _bossRageRadius;
    public float BossRageSpeed => _bossRageSpeed;
    public float BossRageAcceleration => _bossRageAcceleration;
    public float BossPrepareHitDistance => _bossPrepareHitDistance;
    public float BossHitDelay => _bossHitDelay;
    public float ForceKillTimeout => _forceKillTimeout;
    /// <summary>
    /// Returned as stored, without normalising, so the length of a configured vector reaches the
    /// caller along with its direction.
    /// </summary>
    public Vector3 ForceKillDirection => _forceKillDirection;
    public float BossHandsKillImpulse => _bossHandsKillImpulse;
    public float BossHandsKillImpulseUp => _bossHandsKillImpulseUp;
    /// <summary>
    /// The link is resolved on each read and the result may be null, so callers need a null check.
    /// JsonIgnore keeps serialization from triggering the load.
    /// </summary>
    [JsonIgnore] public GameObject? HostageLoseCamera => _hostageLoseCamera.Load();
    public float BossDeathDelay => _bossDeathDelay;
    public float BossDeathColorDelay => _bossDeathColorDelay;
    public float StunTime => _stunTime;
    public float StunSpeedMultiplier => _stunSpeedMultiplier;
    public float StunResetTime => _stunResetTime;
    public float DamageTimeout => _damageTimeout;
    public float ShieldStunTime => _shieldStunTime;
    public float ShieldStunSpeedMultiplier => _shieldStunSpeedMultiplier;
    public float ShieldStunResetTime => _shieldStunResetTime;
    public int ShieldStunDamage => _shieldStunDamage;
    [JsonIgnore] public GameObject? FloorDustPrefab => _floorDustPrefab.Load();
    public float FloorDustDistance => _floorDustDistance;
    public float FloorDustCheckPeriod => _floorDustCheckPeriod;

    /// <summary>At least one part, so the dust service always has room.</summary>
    public int FloorDustMaxPartsCount => Math.Max(1, _floorDustMaxPartsCount);
    public float RigidbodyDeactivateHeight => _rigidbodyDeactivateHeight;
    public string DefaultSkinName => _defaultSkinName;
    /// <summary>
    /// Hands out the stored array itself, so writing to an element changes the configuration for
    /// every other reader.
    /// </summary>
    public string[] SkinNames => _skinNames;
    [JsonIgnore] public Texture? HpBarIcon => _hpBarIcon.Load();
}
