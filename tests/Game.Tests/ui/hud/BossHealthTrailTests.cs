using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Hud;

/// <summary>The boss bars' damage trail: it holds after a hit, slides down to the health, and a later hit takes over.</summary>
public class BossHealthTrailTests
{
    private const float Hold = DamageTrail.DefaultHold, Slide = DamageTrail.DefaultSlide, Step = 1f / 60f;

    // Hits (seconds after the first, health fill), the health after them.
    public static TheoryData<(float At, float Fill)[], float> Hits => new()
    {
        { [(0f, 0.6f)], 0.6f },
        // The second hit lands while the first still holds: the trail slides to the first, then on to the second.
        { [(0f, 0.8f), (0.4f, 0.5f)], 0.5f },
        // The second lands while the first slides.
        { [(0f, 0.9f), (1.3f, 0.2f)], 0.2f },
        { [(0f, 0f)], 0f },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void The_trail_holds_where_the_health_was_then_catches_up_with_the_last_hit(IReadOnlyList<(float At, float Fill)> hits, float health)
    {
        var trail = new DamageTrail();
        trail.Reset(1f);
        float t = 0f, lastHit = hits[^1].At;
        int next = 0;
        float previousTrail = 1f;
        while (t < lastHit + Hold + Slide + 0.1f)
        {
            while (next < hits.Count && hits[next].At <= t + 1e-4f) trail.Hit(hits[next++].Fill);
            // The health drops at once; the trail never passes below it and never rises.
            Assert.Equal(hits[next - 1].Fill, trail.Health);
            Assert.True(trail.Trail >= trail.Health - 1e-4f, $"at {t:0.00}s the trail {trail.Trail} fell below the health {trail.Health}");
            Assert.True(trail.Trail <= previousTrail + 1e-4f, $"at {t:0.00}s the trail rose from {previousTrail} to {trail.Trail}");
            // Nothing moves during the first hit's hold.
            if (t < Hold - Step) Assert.Equal(1f, trail.Trail);
            previousTrail = trail.Trail;
            trail.Advance(Step);
            t += Step;
        }
        Assert.Equal(health, trail.Health);
        Assert.Equal(health, trail.Trail, 4);
        Assert.False(trail.IsCatchingUp);
    }

    [Fact]
    public void Halfway_through_its_slide_the_trail_is_between_where_it_was_and_the_health()
    {
        var trail = new DamageTrail();
        trail.Reset(1f);
        trail.Hit(0.4f);
        trail.Advance(Hold + Slide * 0.5f);
        Assert.InRange(trail.Trail, 0.41f, 0.99f);
        Assert.True(trail.IsCatchingUp);
    }

    [Fact]
    public void Health_that_comes_back_up_carries_the_trail_with_it()
    {
        var trail = new DamageTrail();
        trail.Reset(1f);
        trail.Hit(0.3f);
        trail.Advance(0.2f);
        trail.Hit(0.9f);
        trail.Advance(Hold + Slide);
        Assert.Equal(0.9f, trail.Health);
        Assert.Equal(0.9f, trail.Trail);
    }

    [Theory]
    // game time scale: 0 while a tutorial holds the game still
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_destroy_boss_bar_drops_its_health_fill_at_once_and_its_trail_after_the_hold(float timeScale)
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        float before = Chunkshot.Engine.Core.Time.TimeScale;
        try
        {
            Chunkshot.Engine.Core.Time.TimeScale = timeScale;
            DrainsAfterTheHold(s);
        }
        finally
        {
            Chunkshot.Engine.Core.Time.TimeScale = before;
        }
    }

    private static void DrainsAfterTheHold(UiScope s)
    {
        var giant = new GameObject("Giant").AddComponent<Killable>();
        giant.Activate();
        Assert.True(giant.MaxHealth > 4, $"the giant's health {giant.MaxHealth}");
        new DestroyBossHealthBarView().Show(giant, "DestroyBossMorvak");
        var bar = Assert.IsType<DestroyBossHealthBar>(s.Manager.TryGetScreen(UIScreens.DestroyBossHP));
        Assert.NotNull(bar._icon!.Sprite);
        s.Frames(2);
        Assert.Equal(1f, bar.Shown);
        Assert.Equal(1f, bar.ShownTrail);

        giant.SetDamage(giant.MaxHealth / 2, DamageCause.Shot);
        float health = giant.CurrentHealth / (float)giant.MaxHealth;
        s.Frames(2);
        Assert.Equal(health, bar.Shown, 4);
        Assert.Equal(1f, bar.ShownTrail);
        s.Seconds(Hold * 0.8f);
        Assert.Equal(1f, bar.ShownTrail);
        s.Seconds(Hold * 0.2f + Slide + 0.2f);
        Assert.Equal(health, bar.ShownTrail, 4);
    }
}
