/*
 * Holds blood, stun and death settings as plain data; the getters return the stored values
 * whatever the two custom flags say, so a reader that cares has to check the flags itself.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>The blood and death look a bullet hands to the character it hits; the skin effects interpret it.</summary>
[Serializable]
public sealed class PlayerBulletEffect
{
    public bool _isCustomBlood;
    public PoolItemType _damageBloodEffect = PoolItemType.EnemyDamaged;
    public PoolItemType _killBloodEffect = PoolItemType.EnemyBlood;
    public Color _stunColor = Color.Black;
    public bool _isCustomDeath;
    public float _deathTime;
    public Material? _simpleMaterial;
    public Color _targetColor = Color.Black;

    public bool IsCustomBlood => _isCustomBlood;
    public PoolItemType DamageBloodEffect => _damageBloodEffect;
    public PoolItemType KillBloodEffect => _killBloodEffect;
    public bool IsCustomDeath => _isCustomDeath;
    public float DeathTime => _deathTime;
    public Color StunColor { get => _stunColor; set => _stunColor = value; }
    public Color TargetColor { get => _targetColor; set => _targetColor = value; }

    public Material? GetDeathMaterial() => _simpleMaterial;

    public static PlayerBulletEffect GetDefault() => new();

    /// <summary>
    /// Sets only the blood flag; the effect types keep their EnemyDamaged and EnemyBlood defaults.
    /// </summary>
    public static PlayerBulletEffect GetCustom() => new() { _isCustomBlood = true };

    /// <summary>
    /// The copy is shallow: colours set on it leave this one alone, but both point to the same
    /// material.
    /// </summary>
    public PlayerBulletEffect Copy() => (PlayerBulletEffect)MemberwiseClone();
}
