/*
 * Sets off barrels through the explosion manager and checks which others follow, how often and
 * after what delay. The Barrel helper pairs each explosive with a list of its blast times, from
 * which tests read both count and timing. The manager tests place barrels, run two frames, start
 * one blast and then run time until the chain is over. The last test asks the scheduling rule
 * directly, without a manager.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Explosives;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.World;

/// <summary>The chain rule as the explosion manager carries it out: each explosive once, with its own delay.</summary>
public class ExplosionChainTests
{
    private static (Explosive Barrel, List<float> Blasts) Barrel(string name, float x, float z = 10f, float radius = 3f, float delay = 0.25f)
    {
        var e = WorldScope.Box(name, new Vector3(x, 0.5f, z), Layers.Explosive).AddComponent<Explosive>();
        e.ExplosionRadius = radius;
        e.ExplosionForce = 100f;
        e.ExplosionDelay = delay;
        var blasts = new List<float>();
        // The handler adds an entry at every blast, so a barrel that went off twice would have two
        // times in its list and fail the single-entry checks.
        e.OnExplode += () => blasts.Add(Time.TimeSinceStart);
        return (e, blasts);
    }

    [Fact]
    public void A_cluster_where_several_blasts_reach_one_barrel_sets_each_off_once()
    {
        using var scope = new CombatScope();
        // A tight ring: every barrel lies within every other's radius.
        var ring = Enumerable.Range(0, 6).Select(i => Barrel("B" + i, MathF.Cos(i) * 1.5f, 10f + MathF.Sin(i) * 1.5f)).ToList();
        // The ring has a radius of 1.5, so two of its barrels are at most 3 apart, the default
        // blast radius. This one stands more than 38 from all of them.
        var far = Barrel("Far", 40f);
        scope.Frames(2);

        new ExplosionManager(scope.Camera).ExplodeExplosive(ring[0].Barrel, bullet: false);
        scope.Seconds(2f);

        Assert.All(ring, b => Assert.Single(b.Blasts));
        Assert.All(ring, b => Assert.False(b.Barrel.GameObject.ActiveSelf));
        Assert.Empty(far.Blasts);
        Assert.False(far.Barrel.IsDestroyed);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void A_neighbour_joins_by_its_own_flag_or_the_blasts_force(bool participates, bool force, bool expected)
    {
        using var scope = new CombatScope();
        var first = Barrel("First", 0f);
        first.Barrel.ForceTriggerSequence = force;
        // At 2 from the first barrel it is inside the blast radius of 3, so distance does not
        // decide the outcome; only the two flags do.
        var neighbour = Barrel("Neighbour", 2f);
        neighbour.Barrel.ParticipateInSequences = participates;
        scope.Frames(2);

        new ExplosionManager(scope.Camera).ExplodeExplosive(first.Barrel, bullet: false);
        scope.Seconds(1f);

        Assert.Equal(expected ? 1 : 0, neighbour.Blasts.Count);
        Assert.Equal(expected, neighbour.Barrel.IsDestroyed);
    }

    [Theory]
    [InlineData(false, false, 0.4f)]
    [InlineData(true, false, 0f)]
    [InlineData(false, true, 0f)]
    public void Barrels_a_rocket_reaches_go_at_once_and_the_ones_they_reach_wait_their_own_delays(bool rocketBlastObject, bool projectile, float nearDelay)
    {
        using var scope = new CombatScope();
        var first = Barrel("First", 0f);
        first.Barrel.IsBulletExplosion = rocketBlastObject;
        var near = Barrel("Near", 2.5f, delay: 0.4f);
        // The barrels stand at 0, 2.5 and 5 with a radius of 3: the first blast reaches Near but
        // not Beyond, which can only be set off by Near.
        var beyond = Barrel("Beyond", 5f, delay: 0.3f);
        scope.Frames(2);

        new ExplosionManager(scope.Camera).ExplodeExplosive(first.Barrel, projectile);
        scope.Seconds(2f);

        float start = Assert.Single(first.Blasts);
        float nearAt = Assert.Single(near.Blasts);
        float beyondAt = Assert.Single(beyond.Blasts);
        // One frame of slack: chained blasts run from the tween step of the frame their delay ends in.
        Assert.InRange(nearAt - start, nearDelay, nearDelay + 0.04f);
        // Measured from Near's blast, not from the first. Beyond waits its own 0.3 in all three
        // rows, so going off at once is not passed down the chain. In the slowest row it blasts
        // about 0.4 + 0.3 = 0.7 after the first.
        Assert.InRange(beyondAt - nearAt, 0.3f - 0.001f, 0.3f + 0.04f);
    }

    [Fact]
    public void An_explosive_already_scheduled_is_not_scheduled_again()
    {
        using var scope = new CombatScope();
        var blast = Barrel("Blast", 0f).Barrel;
        var next = Barrel("Next", 1f).Barrel;

        Assert.True(ExplosionChain.TrySchedule(blast, next, projectile: false, out var delay));
        Assert.Equal(next.GetExplosionDelay(), delay);
        // Nothing has exploded between the two calls, so the refusal comes from the first call
        // having scheduled the barrel, not from the barrel being gone.
        Assert.False(ExplosionChain.TrySchedule(blast, next, projectile: false, out _));
    }
}
