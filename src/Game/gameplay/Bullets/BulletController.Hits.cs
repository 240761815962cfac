using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Gameplay.Bullets;

// The sweep of a flight's last stretch and what each thing it meets does to the bullet.
public partial class BulletController
{
    private bool _endedOnCharacter;

    /// <summary>One sweep over a stretch, as a flight's frame does it (benchmarks and tools).</summary>
    internal void Sweep(Vector3 from, Vector3 to) => UpdateOneStep(from, to);

    protected void UpdateOneStep(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var direction = length > 0f ? (to - from) / length : Vector3.Zero;
        UpdateHits(from, direction, ref length);
    }

    /// <summary>The world first (it ends the bullet and shortens the sweep), then every hit in order, by layer.</summary>
    protected virtual void UpdateHits(Vector3 origin, Vector3 direction, ref float length)
    {
        _endedOnCharacter = false;
        if (Physics.Raycast(origin, direction, out var wall, length, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore))
        {
            OnBulletHit(wall, direction, withDeath: true);
            length = wall.Distance;
        }
        var count = Physics.RaycastNonAlloc(origin, direction, TempHits, length, LayerMaskCustom.BulletSweep);
        DispatchHits(count, direction);
    }

    protected void DispatchHits(int count, Vector3 direction)
    {
        for (var i = 0; i < count; i++)
        {
            // A bullet that ended in a character does not go on to the ones behind it.
            if (_endedOnCharacter) return;
            var hit = TempHits[i];
            if (hit.GameObject is not { } obj) continue;
            switch (obj.Layer)
            {
                case Layers.Enemy or Layers.Hostage or Layers.DestroyBoss:
                    OnBulletHitCharacter(hit, direction);
                    break;
                case Layers.Explosive:
                    RaiseCollide(obj);
                    break;
                default:
                    OnBulletHit(hit, direction, withDeath: false);
                    break;
            }
        }
    }

    /// <summary>Shoots the character once per flight, whatever number of its colliders the sweeps cross.</summary>
    protected virtual void OnBulletHitCharacter(RaycastHit hit, Vector3 direction)
    {
        if (CombatNeighbours.GameStarted() && CombatNeighbours.InChunkTransition()) return;
        if (hit.GameObject!.Layer == Layers.Hostage && RemoteConfigWrapper.ImmortalHostage) return;
        var killable = hit.Collider!.GetComponentInParent<IKillable>();
        if (killable == null || !_damagedCharacters.Add(killable)) return;
        if (!killable.IsAlive && !killable.IsKilled) return;
        var wasAlive = killable.IsAlive;
        killable.Shoot(_impulse, hit.Point, direction, _upImpulse, _forwardImpulse, hit.Collider, _damage,
            GetFakeDamageFlagForTargetKillable(killable), _effects, _isSecondary, DamageCause.Shot);
        if (wasAlive && !killable.IsAlive) Miss = false;
        if (!_destroyOnCharacterHit) return;
        DieWithHitEffect(hit);
        _endedOnCharacter = true;
    }

    /// <summary>Fake damage never spares the destroy-boss giant.</summary>
    protected virtual bool GetFakeDamageFlagForTargetKillable(IKillable killable) =>
        _isFakeDamage && killable.gameObject.Layer != Layers.DestroyBoss;

    protected virtual void OnBulletHit(RaycastHit hit, Vector3 direction, bool withDeath)
    {
        if (hit.GameObject is { } obj)
        {
            RaiseCollide(obj);
            var layer = obj.Layer;
            if (layer is Layers.HardCustomInteraction or Layers.SoftCustomInteraction or Layers.Debris
                && obj.GetComponent<IHitTarget>() is { } target)
            {
                if (layer != Layers.Debris) target.Shoot(_impulse, hit.Point, direction);
                else if (!IsDead)
                {
                    target.Shoot(_impulse, hit.Point, direction);
                    Die();
                }
            }
        }
        if (withDeath) DieWithHitEffect(hit);
    }

    /// <summary>Reports something this bullet set off or passed through (projectile blasts use it).</summary>
    public void ReportCollision(GameObject other) => RaiseCollide(other);

    protected void RaiseCollide(GameObject other)
    {
        var e = _collideEvent ??= new BulletCollideObjectEvent(other, GameObject);
        e.Other = other;
        GlobalEventDispatcher.Instance.Dispatch(e);
    }

    /// <summary>The surface effect at the hit, standing on the surface and riding on what was hit; then death.</summary>
    protected void DieWithHitEffect(RaycastHit hit)
    {
        SpawnHitEffect(hit);
        Die();
    }

    protected void SpawnHitEffect(RaycastHit hit)
    {
        if (_hitEffect == PoolItemType.None) return;
        var effect = PoolManager.SpawnObject(_hitEffect, hit.Point, SurfaceRotation(hit.Normal));
        if (effect == null) return;
        if (hit.Transform != null) effect.Transform.SetParent(hit.Transform, worldPositionStays: true);
        ProcessInstantiatedHitEffect(effect);
    }

    /// <summary>Looking along world up with the surface normal as its up.</summary>
    protected static Quaternion SurfaceRotation(Vector3 normal)
    {
        if (normal.LengthSquared() < 1e-8f) return Quaternion.Identity;
        var up = Vector3.Normalize(normal);
        return MathF.Abs(Vector3.Dot(up, Vector3.UnitY)) > 0.999f
            ? Rotations.LookRotation(Vector3.UnitZ, up)
            : Rotations.LookRotation(Vector3.UnitY, up);
    }

    protected virtual void ProcessInstantiatedHitEffect(GameObject effect) { }

    public virtual void OnAgentReachedFinish(AgentReachedFinish e) => Die();

    /// <summary>Off a shield once per flight: sideways and down, 45 degrees about world x.</summary>
    public virtual void BulletHitShield(Vector3 point, Vector3 normal, float velocityMultiplier, bool hasTrail)
    {
        if (_isRicochet) return;
        _isRicochet = true;
        var flat = new Vector3(normal.X, 0f, normal.Z);
        var v = flat * (Velocity.Length() * velocityMultiplier);
        v = Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f));
        if (v.Y > 0f) v.Y = -v.Y;
        Velocity = v;
        Transform.Position = point;
        // The next sweep starts at the shield, not back where the bullet came from.
        Array.Fill(_oldPositions, point);
        if (v.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(v));
        if (_trail != null) _trail.Enabled = hasTrail;
    }
}
