using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Gameplay.Explosions;

// The physical part of a blast: chain, push, damage by distance (or a hostage's shield), targets; then the effect and the shake.
public sealed partial class ExplosionManager
{
    public const string RunningAgentTag = "RunningAgent";

    public void ExplodeBomb(Explosive bomb, bool bullet)
    {
        var c = bomb.GetCenter();
        var count = Physics.OverlapSphereNonAlloc(c, bomb.ExplosionRadius, _tempColliders);
        GetPatternLimit(c.Y, out var top, out var bottom);
        _processed.Clear();
        for (var i = 0; i < count; i++)
        {
            var collider = _tempColliders[i];
            var centre = collider.Bounds.Center;
            if (centre.Y < bottom || centre.Y > top) continue;
            var obj = collider.GameObject;
            if (obj.Layer is Layers.Enemy or Layers.Hostage) HurtCharacter(bomb, bullet, c, collider);
            else ActOnObject(bomb, bullet, c, collider);
        }
        Array.Clear(_tempColliders, 0, count);
        bomb.RaiseExploded();
        SetupExplosionEffects(c, bomb.GetExplosionPrefab());
        ShakeCamera(bullet);
    }

    private void ActOnObject(Explosive bomb, bool bullet, Vector3 c, Collider collider)
    {
        var obj = collider.GameObject;
        if (obj.Tag == IExplosionTarget.Tag)
        {
            obj.GetComponent<IExplosionTarget>()?.Explode(bomb, TargetRadius);
            return;
        }
        if (collider.AttachedRigidbody is not { } body) return;
        if (ExplosionChain.TrySchedule(bomb, collider, bullet, out var delay) is { } next) ExplodeBombWithDelay(delay, next);
        if (!body.IsKinematic) body.AddExplosionForce(bomb.ExplosionForce, c, TargetRadius, 0.9f);
    }

    /// <summary>
    /// The character a collider stands for in a blast: a skin root tagged "KillableRagdoll", or the skin body's
    /// full collider (skins that keep it on a child). Ragdoll bones do not count.
    /// </summary>
    private static IKillable? SkinOwner(Collider collider)
    {
        var obj = collider.GameObject;
        if (obj.Tag == Killable.KillableRagdollTag && obj.GetComponent<SkinContainer>()?.Killable is { } tagged) return tagged;
        var skin = obj.GetComponentInParent<SkinContainer>();
        return skin?.Body != null && skin.Body.FullCollider == collider ? skin.Killable : null;
    }

    /// <summary>Each character once per blast, by the square of its distance; hostages are spared by rocket blasts.</summary>
    private void HurtCharacter(Explosive bomb, bool bullet, Vector3 c, Collider collider)
    {
        if (SkinOwner(collider) is not { } killable) return;
        var obj = collider.GameObject;
        var running = killable.gameObject.Tag == RunningAgentTag;
        if (obj.Layer == Layers.Hostage && (!running && bullet || RemoteConfigWrapper.ImmortalHostage)) return;
        var v = collider.Bounds.Center - c;
        var d = v.Length();
        if (running && d > bomb.RunningAgentExplosionRadius) return;
        if (killable.IsKilled || _processed.Contains(killable)) return;
        if (running && TryRaiseShield(killable, v)) return;
        var force = bomb.ExplosionForce;
        var direction = d > 1e-6f ? v / d : Vector3.UnitY;
        killable.Explode(DamageCause.Explosion, force * 0.1f / ((d + 1f) * (d + 1f)), direction, bomb.Damage, force * 0.003f);
        CombatNeighbours.ShowHint(GameHintType.Explode, c);
        _processed.Add(killable);
    }

    /// <summary>A running hostage whose shield takes the blast (raised toward it, or already up) is not hurt.</summary>
    private bool TryRaiseShield(IKillable agent, Vector3 fromBlast)
    {
        // The shield decides: one already up protects even when its booster was the last one.
        if (agent.gameObject.GetComponentInChildren<ICoverShieldActivator>() is not { } shield
            || !shield.TryAbsorb(new ShieldConstDirection(-fromBlast))) return false;
        _processed.Add(agent);
        return true;
    }
}
