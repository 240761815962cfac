using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.World.Explosives;

/// <summary>
/// Which explosives a blast sets off and after how long. An explosive is marked destroyed the moment it is
/// scheduled, so no later blast schedules it again and each goes off at most once.
/// </summary>
public static class ExplosionChain
{
    /// <summary>
    /// Called for each collider the blast's overlap returned, in query order. Returns the explosive to set off
    /// and its delay in scaled seconds, or null when the collider holds none that joins this chain.
    /// <paramref name="projectile"/> is true when the blast came from a rocket or grenade.
    /// </summary>
    public static Explosive? TrySchedule(Explosive blast, Collider found, bool projectile, out float delay)
    {
        delay = 0f;
        if (found.GameObject.Layer != Layers.Explosive || found.AttachedRigidbody is not { } body) return null;
        var next = found.GetComponent<Explosive>() ?? body.GetComponent<Explosive>();
        if (next == null || ReferenceEquals(next, blast) || !TrySchedule(blast, next, projectile, out delay)) return null;
        return next;
    }

    /// <summary>Marks <paramref name="next"/> as scheduled when this blast may set it off.</summary>
    public static bool TrySchedule(Explosive blast, Explosive next, bool projectile, out float delay)
    {
        delay = 0f;
        if (next.IsDestroyed) return false;
        if (!next.ParticipateInSequences && !blast.ForceTriggerSequence) return false;
        next.IsDestroyed = true;
        // Rockets and grenades set off what they reach at once; chained blasts are never projectile blasts.
        delay = projectile || blast.IsBulletExplosion ? 0f : next.GetExplosionDelay();
        return true;
    }
}
