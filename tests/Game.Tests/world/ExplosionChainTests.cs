using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.World.Explosives;
using Xunit;

namespace Chunkshot.Game.Tests.World;

public class ExplosionChainTests
{
    private static Explosive Barrel(string name, float x, float z = 0f, float radius = 3f)
    {
        var e = WorldScope.Box(name, new Vector3(x, 0f, z), Layers.Explosive).AddComponent<Explosive>();
        e.ExplosionRadius = radius;
        return e;
    }

    /// <summary>Runs blasts as the manager would: each scheduled explosive goes off later and chains on.</summary>
    private static List<Explosive> RunChain(WorldScope scope, Explosive first, List<float>? delays = null)
    {
        var wentOff = new List<Explosive>();
        var pending = new Queue<Explosive>();
        var found = new List<(Explosive Explosive, float Delay)>();
        first.IsDestroyed = true;
        pending.Enqueue(first);
        while (pending.Count > 0)
        {
            var blast = pending.Dequeue();
            wentOff.Add(blast);
            found.Clear();
            ExplosionChain.Collect(blast, found);
            foreach (var (next, delay) in found)
            {
                delays?.Add(delay);
                pending.Enqueue(next);
            }
            scope.Host.RunFrames(1);
        }
        return wentOff;
    }

    [Fact]
    public void A_cluster_where_several_blasts_reach_one_barrel_sets_each_off_once()
    {
        using var scope = new WorldScope();
        // A tight ring: every barrel lies within every other's radius.
        var barrels = new List<Explosive>();
        for (int i = 0; i < 6; i++) barrels.Add(Barrel("B" + i, MathF.Cos(i) * 1.5f, MathF.Sin(i) * 1.5f));
        var far = Barrel("Far", 40f);
        scope.Host.RunFrames(2);

        var wentOff = RunChain(scope, barrels[0]);

        Assert.Equal(barrels.Count, wentOff.Count);
        Assert.Equal(wentOff.Count, wentOff.Distinct().Count());
        Assert.All(barrels, b => Assert.True(b.IsDestroyed));
        Assert.False(far.IsDestroyed);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void A_neighbour_joins_by_its_own_flag_or_the_blasts_force(bool participates, bool force, bool expected)
    {
        using var scope = new WorldScope();
        var first = Barrel("First", 0f);
        first.ForceTriggerSequence = force;
        var neighbour = Barrel("Neighbour", 2f);
        neighbour.ParticipateInSequences = participates;
        scope.Host.RunFrames(2);

        var wentOff = RunChain(scope, first);

        Assert.Equal(expected, wentOff.Contains(neighbour));
        Assert.Equal(expected, neighbour.IsDestroyed);
    }

    [Fact]
    public void A_rocket_blast_sets_off_at_once_and_the_barrels_it_reached_wait_their_delays()
    {
        using var scope = new WorldScope();
        var rocket = Barrel("Rocket", 0f);
        rocket.IsBulletExplosion = true;
        var near = Barrel("Near", 2.5f);
        near.ExplosionDelay = 0.4f;
        var beyond = Barrel("Beyond", 5f);
        beyond.ExplosionDelay = 0.3f;
        scope.Host.RunFrames(2);

        var delays = new List<float>();
        RunChain(scope, rocket, delays);

        Assert.Equal(new[] { 0f, 0.3f }, delays);
    }
}
