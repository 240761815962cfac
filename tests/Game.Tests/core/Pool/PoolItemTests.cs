/*
 * Checks when pooled items end their own use and go back: timed items after a lifetime, particle
 * effects after playing. Each test builds a pool with PoolScope, spawns through PoolManager and
 * then advances the scope's host by seconds or frames. An inactive object is the sign that it has
 * gone back. Spawning the same kind again must give that object with its state renewed.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Tests.Core.Pool;

public class PoolItemTests
{
    [Fact]
    public void TimedItemCountsScaledTime()
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers", lifeTime: 1f)]);
        Time.TimeScale = 0.5f;
        var item = PoolManager.SpawnObject(PoolItemType.Papers)!;
        // At half speed 1.9 s count as 0.95 s, just under the lifetime of 1 s; the next 0.15 s
        // bring the total to 1.025 s.
        scope.Host.RunSeconds(1.9f);
        Assert.True(item.ActiveSelf);
        scope.Host.RunSeconds(0.15f);
        Assert.False(item.ActiveSelf);
        Assert.Equal(1, PoolManager.instance!.FreeCount(PoolItemType.Papers));
    }

    [Fact]
    public void TimedItemWaitsDuringAPauseAndRestartsItsClockOnEachSpawn()
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers", lifeTime: 0.5f)]);
        var item = PoolManager.SpawnObject(PoolItemType.Papers)!;
        Time.TimeScale = 0f;
        // Three seconds at time scale 0 add nothing to the item's age, although they are six times
        // its lifetime.
        scope.Host.RunSeconds(3f);
        Assert.True(item.ActiveSelf);
        Time.TimeScale = 1f;
        scope.Host.RunSeconds(0.6f);
        Assert.False(item.ActiveSelf);

        Assert.Same(item, PoolManager.SpawnObject(PoolItemType.Papers));
        // The first use lasted past 0.5 s. If its age were carried over, the reused item would go
        // back at once instead of still being active after 0.4 s.
        scope.Host.RunSeconds(0.4f);
        Assert.True(item.ActiveSelf);
    }

    [Fact]
    public void ParticleEffectWithoutFullPlayEmitsExactlyOnePerSystem()
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Particles(PoolItemType.BulletHit, "Sparks", playFullTime: false)]);
        var effect = PoolManager.SpawnObject(PoolItemType.BulletHit)!;
        var systems = new List<ParticleSystem>();
        effect.GetComponentsInChildren(systems);
        Assert.Equal(2, systems.Count);
        scope.Host.RunFrames(3);
        // Several frames run before the count, so a system that kept emitting would show more than
        // one particle.
        Assert.All(systems, s => Assert.Equal(1, s.ParticleCount));
    }

    [Fact]
    public void ParticleEffectGoesBackClearedAndPlaysAgainInFull()
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Particles(PoolItemType.Dust, "DustFx", playFullTime: true)]);
        var effect = PoolManager.SpawnObject(PoolItemType.Dust)!;
        effect.Transform.LocalScale = new System.Numerics.Vector3(3f);
        var systems = new List<ParticleSystem>();
        effect.GetComponentsInChildren(systems);
        scope.Host.RunSeconds(0.5f);
        Assert.All(systems, s => Assert.True(s.ParticleCount > 1));

        // The run is now 1.1 s long in total, enough for the effect to finish and go back.
        scope.Host.RunSeconds(0.6f);
        Assert.False(effect.ActiveSelf);
        Assert.All(systems, s => Assert.Equal(0, s.ParticleCount));

        Assert.Same(effect, PoolManager.SpawnObject(PoolItemType.Dust));
        // The scale of 3 set during the first use must not leak into the next one.
        Assert.Equal(System.Numerics.Vector3.One, effect.Transform.LocalScale);
        Assert.All(systems, s => Assert.True(s.IsPlaying));
    }
}
