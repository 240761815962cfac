/*
 * Checks which effect an explosion shows and how long a cover barrel waits. One test moves time
 * forward in steps and records whether the light service hands out the lit or the unlit effect.
 * The other samples random delays and switches the global non-lethal setting, so it saves the
 * shared random state and that setting first and restores both in a finally block.
 */
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.World;

/// <summary>Cover and boss explosives: a wandering chain delay and one lit blast per two seconds.</summary>
public class ExplosiveVariantTests
{
    [Fact]
    public void Lit_blasts_come_at_most_once_per_interval_and_never_in_the_first_seconds()
    {
        using var scope = new WorldScope();
        var light = new ExplosionLightService();
        light.Init();
        var shown = new List<PoolItemType>();
        // The requests come 1, 6, 7 and 8.5 seconds after Init. The one at 7 is only 1 second
        // after the lit blast at 6 and gets no light; the one at 8.5 is 2.5 after it and does. The
        // unlit request must not restart the interval, or 8.5 would be only 1.5 later and refused.
        foreach (var wait in new[] { 1f, 5f, 1f, 1.5f })
        {
            scope.Host.RunSeconds(wait);
            shown.Add(light.GetExplosionPrefab(PoolItemType.BarrelExplosion));
        }
        Assert.Equal(new[]
        {
            PoolItemType.BarrelExplosionNoLight, PoolItemType.BarrelExplosion,
            PoolItemType.BarrelExplosionNoLight, PoolItemType.BarrelExplosion,
        }, shown);
        // Asked right after a lit blast, yet an effect that is not the barrel one passes through
        // unchanged.
        Assert.Equal(PoolItemType.FireOnFloor, light.GetExplosionPrefab(PoolItemType.FireOnFloor));
    }

    [Fact]
    public void A_cover_explosive_waits_within_its_bias_of_its_delay_and_keeps_the_non_lethal_effect()
    {
        using var scope = new WorldScope();
        var random = SharedRandom.State;
        bool nonLethal = GlobalSettings.NonLetalExplosions;
        try
        {
            var e = new GameObject("CoverBarrel").AddComponent<ExplosiveCover>();
            e.ExplosionPrefabSerialized = PoolItemType.BarrelExplosion;
            e.ExplosionPrefabNonLetal = PoolItemType.NonLetalExplosionBig;
            var delays = Enumerable.Range(0, 200).Select(_ => e.GetExplosionDelay()).ToList();
            Assert.All(delays, d => Assert.InRange(d, 0.15f, 0.35f));
            // The allowed range is 0.2 wide, so 200 samples that differ by no more than 0.1 would
            // mean the delay hardly varies.
            Assert.True(delays.Max() - delays.Min() > 0.1f, "the delay does not wander");

            GlobalSettings.NonLetalExplosions = true;
            Assert.Equal(PoolItemType.NonLetalExplosionBig, e.GetExplosionPrefab());
            GlobalSettings.NonLetalExplosions = false;
            // Outside a level there is no light budget: the effect as authored.
            Assert.Equal(PoolItemType.BarrelExplosion, e.GetExplosionPrefab());
        }
        finally
        {
            SharedRandom.State = random;
            GlobalSettings.NonLetalExplosions = nonLethal;
        }
    }
}
