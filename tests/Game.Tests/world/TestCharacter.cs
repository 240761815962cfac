/*
 * Provides a killable with 100 health whose reactions a test can read back. Shoot, SetFullDamage
 * and Explode all end in Hurt, which lowers the health and raises Damaged, while Annihilate kills
 * without doing either. Make builds one with its collider on a child object.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Tests.World;

/// <summary>A killable that records what was done to it.</summary>
internal sealed class TestCharacter : Behaviour, IKillable
{
    public event Action<DamageCause, int>? Damaged;

    /// <summary>
    /// Holds explosions and annihilations only; plain shots show in CurrentHealth and Damaged.
    /// </summary>
    public readonly List<string> Calls = new();

    public GameObject gameObject => GameObject;
    public bool IsKilled { get; private set; }
    public bool IsAlive => !IsKilled;
    public bool IsStun => false;
    public Vector3 Center => Transform.Position;
    public HealthType HealthType => HealthType.Simple;
    public int CurrentHealth { get; private set; } = 100;
    public int MaxHealth => 100;
    public float HealthBarHeight { get; set; }

    public void Activate() { }
    public void Deactivate() { }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse, Collider? target,
        int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause) => Hurt(damage, damageCause);

    public void MakeInvincible() { }
    public void SetFullDamage(DamageCause damageCause) => Hurt(MaxHealth, damageCause);
    /// <summary>
    /// Damage equal to the remaining health is enough, in line with the check in Hurt.
    /// </summary>
    public bool CanKill(int damage) => damage >= CurrentHealth;

    public void Explode(DamageCause damageCause, float impulse, Vector3 direction, int damage, float upImpulse)
    {
        Calls.Add($"Explode {damageCause} {damage}");
        Hurt(damage, damageCause);
    }

    public void Annihilate(bool withPoints, DamageCause damageCause)
    {
        Calls.Add($"Annihilate {damageCause}");
        IsKilled = true;
    }

    /// <summary>
    /// Health is not held at zero: 130 damage leaves -30, and later hits still raise Damaged. The
    /// event comes last, so listeners see the new health and IsKilled.
    /// </summary>
    private void Hurt(int damage, DamageCause cause)
    {
        CurrentHealth -= damage;
        if (CurrentHealth <= 0) IsKilled = true;
        Damaged?.Invoke(cause, damage);
    }

    /// <summary>
    /// The layer is set on the limb alone, so code that hits the collider must find the character
    /// on its parent.
    /// </summary>
    public static (TestCharacter Character, Collider Collider) Make(string name, Vector3 at, int layer)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var character = go.AddComponent<TestCharacter>();
        var limb = new GameObject(name + "Limb") { Layer = layer };
        limb.Transform.SetParent(go.Transform, false);
        return (character, limb.AddComponent<BoxCollider>());
    }
}
