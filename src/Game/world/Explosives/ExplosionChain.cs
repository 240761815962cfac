using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.World.Explosives;

/// <summary>
/// Which explosives a blast sets off and after how long. An explosive is marked destroyed the moment it is
/// scheduled, so no later blast schedules it again and each goes off at most once.
/// </summary>
public static class ExplosionChain
{
    private static readonly Collider[] Found = new Collider[64];

    /// <summary>
    /// The chain step of a blast: every explosive within its radius that it sets off, with its delay, in the
    /// order the physics query returns them (not by distance).
    /// </summary>
    public static void Collect(Explosive blast, List<(Explosive Explosive, float Delay)> into)
    {
        int count = Physics.OverlapSphereNonAlloc(blast.GetCenter(), blast.ExplosionRadius, Found, 1 << Layers.Explosive);
        for (int i = 0; i < count; i++)
        {
            if (TrySchedule(blast, Found[i], out float delay) is { } next) into.Add((next, delay));
            Found[i] = null!;
        }
    }

    /// <summary>
    /// Called for each collider the blast's overlap returned, in query order. Returns the explosive to set off
    /// and its delay in scaled seconds, or null when the collider holds none that joins this chain.
    /// </summary>
    public static Explosive? TrySchedule(Explosive blast, Collider found, out float delay)
    {
        delay = 0f;
        if (found.GameObject.Layer != Layers.Explosive || found.AttachedRigidbody is not { } body) return null;
        var next = body.GetComponent<Explosive>() ?? found.GetComponent<Explosive>();
        if (next == null || ReferenceEquals(next, blast) || !TrySchedule(blast, next, out delay)) return null;
        return next;
    }

    /// <summary>Marks <paramref name="next"/> as scheduled when this blast may set it off.</summary>
    public static bool TrySchedule(Explosive blast, Explosive next, out float delay)
    {
        delay = 0f;
        if (next.IsDestroyed) return false;
        if (!next.ParticipateInSequences && !blast.ForceTriggerSequence) return false;
        next.IsDestroyed = true;
        // Rockets and grenades set off what they reach at once; chained blasts are never bullet blasts.
        delay = blast.IsBulletExplosion ? 0f : next.GetExplosionDelay();
        return true;
    }
}
