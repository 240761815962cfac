/*
 * Checks how RageService counts down to a charge, using a fake boss that records the rages it is
 * told to start. Counter adds the rage points and registers the boss; a test then calls Update,
 * moves the boss, hurts it or forces the rage. The outcome is read from the boss's Rages, the
 * service's CurrentRage and each point's IsActive.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Boss.DestroyBoss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The rage counter: rage points lower it, damage raises it, at zero the giant charges; forcing and its limits.</summary>
public class RageTests
{
    /// <summary>
    /// A shield stun and a plain hit raise the same Damaged event.
    /// </summary>
    private sealed class Boss(int limit) : IRagingBoss
    {
        public event Action? Damaged;
        public Transform Transform { get; } = new GameObject("Boss").Transform;
        public int RageLimit => limit;
        public int Rages { get; private set; }
        public void StartRage() => Rages++;
        public void SetShieldStun() => Damaged?.Invoke();
        public void Hurt() => Damaged?.Invoke();
    }

    private static (RageService Rage, Boss Boss) Counter(int limit, params float[] pointsX)
    {
        // Points count within a distance of 3 of the boss, which starts at the origin.
        var rage = new RageService(() => 3f);
        foreach (var x in pointsX) rage.AddRagePoint(new Vector3(x, 0f, 0f));
        var boss = new Boss(limit);
        rage.RegisterBoss(boss);
        return (rage, boss);
    }

    [Fact]
    public void With_a_limit_of_two_the_second_of_three_close_points_starts_the_rage_and_the_third_waits()
    {
        // The three points are all in reach: the first takes the counter from 2 to 1, the second
        // to 0, which starts the rage and leaves the third unused.
        var (rage, boss) = Counter(2, 1f, 1.5f, 2f);
        rage.Update();
        Assert.Equal(1, boss.Rages);
        Assert.Equal(0, rage.CurrentRage);
        Assert.True(rage.Points[2].IsActive);
        // With the counter at zero, another update neither spends the point nor starts a rage.
        rage.Update();
        Assert.Equal(1, boss.Rages);
        // Damage raises the counter again; the waiting point then starts a new rage.
        boss.Hurt();
        rage.Update();
        Assert.Equal(2, boss.Rages);
        Assert.False(rage.Points[2].IsActive);
    }

    [Fact]
    public void Points_out_of_reach_count_only_once_the_boss_passes_them()
    {
        var (rage, boss) = Counter(1, 10f);
        rage.Update();
        Assert.Equal(0, boss.Rages);
        // The distance falls from 10 to 2, inside the reach of 3.
        boss.Transform.Position = new Vector3(8f, 0f, 0f);
        rage.Update();
        Assert.Equal(1, boss.Rages);
    }

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(-2, 0, -2)]
    public void Forcing_the_rage_empties_a_positive_counter_and_leaves_others_alone(int limit, int rages, int after)
    {
        var (rage, boss) = Counter(limit);
        rage.ForceRage();
        Assert.Equal(rages, boss.Rages);
        Assert.Equal(after, rage.CurrentRage);
    }

    [Fact]
    public void An_unregistered_boss_no_longer_counts()
    {
        // The point lies right at the boss and the limit is 1, so a single update would start a
        // rage if the boss were still registered.
        var (rage, boss) = Counter(1, 0f);
        rage.UnregisterBoss();
        boss.Hurt();
        rage.Update();
        Assert.Equal(0, boss.Rages);
    }
}
