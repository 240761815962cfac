using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>A part of the boss-mode giant whose colliders take multiplied damage (rounded down).</summary>
public class BossModeColliderDamage : Behaviour
{
    public float _damageMultiplier = 1f;
    public List<Collider> _collider = new();

    public float DamageMultiplier => _damageMultiplier;
    public List<Collider> Collider => _collider;
}
