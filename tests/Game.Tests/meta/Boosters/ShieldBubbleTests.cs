/*
 * Checks when the shield bubble rises, how long it stays up and what it costs. Each test sets the
 * stock, makes a bubble from its template and runs one frame before calling TryActivate, which
 * takes a shield from Var.ShieldBoosterCount when it raises the bubble. Time then passes only
 * through the host's frames.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.Tests.Meta.Boosters;

public class ShieldBubbleTests
{
    /// <summary>
    /// Call it inside an open BoosterScope; the template has to be registered before it can be
    /// instantiated.
    /// </summary>
    private static ShieldBooster Bubble()
    {
        ShieldBubbleTemplate.Register();
        return Templates.Instantiate(ShieldBubbleTemplate.Path)!.GetComponent<ShieldBooster>()!;
    }

    [Fact]
    public void Two_bullets_in_quick_succession_spend_one_shield_and_the_second_keeps_the_bubble_up_longer()
    {
        using var s = new BoosterScope();
        Var.ShieldBoosterCount = 2;
        var bubble = Bubble();
        s.Host.RunFrames(1);

        bubble.TryActivate(new Vector3(0f, 0f, 10f), 0.2f, 1f, 1f);
        Assert.True(bubble.IsActivated);
        Assert.Equal(1, Var.ShieldBoosterCount);
        // The timer starts below zero by 1.1 times the flight time: 1.1 × 0.2 = 0.22. No frame
        // runs before the second bullet, which takes off another 1.1 × 0.3 = 0.33 and gives -0.55.
        Assert.Equal(-0.22f, bubble.Timer, 3);

        bubble.TryActivate(new Vector3(0f, 0f, 10f), 0.3f, 1f, 1f);
        Assert.Equal(1, Var.ShieldBoosterCount);
        Assert.Equal(-0.55f, bubble.Timer, 3);

        // Up for the description's 0.4 s plus 1.1 times both flight times: 0.95 s in all.
        s.Host.RunSeconds(0.9f);
        Assert.True(bubble.IsActivated);
        s.Host.RunSeconds(0.1f);
        Assert.False(bubble.IsActivated);
        Assert.Equal(1, Var.ShieldBoosterCount);
    }

    /// <summary>
    /// With infinite shields the bubble rises on an empty stock, and the count stays at 0 instead
    /// of going negative.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(0, true, true, 0)]
    [InlineData(1, false, true, 0)]
    public void The_bubble_rises_only_on_a_stocked_or_infinite_shield(int stock, bool infinite, bool raised, int stockAfter)
    {
        using var s = new BoosterScope();
        Var.ShieldBoosterCount = stock;
        GlobalSettings.InfiniteShields = infinite;
        var bubble = Bubble();
        s.Host.RunFrames(1);
        bubble.TryActivate(Vector3.UnitZ, 0.1f, 1f, 1f);
        Assert.Equal(raised, bubble.IsActivated);
        Assert.Equal(stockAfter, Var.ShieldBoosterCount);
        Assert.Equal(raised ? 2 : 0, bubble.Look);
    }

    [Fact]
    public void A_killed_bubble_never_rises_and_has_no_radius()
    {
        using var s = new BoosterScope();
        Var.ShieldBoosterCount = 1;
        var bubble = Bubble();
        s.Host.RunFrames(1);
        // Read before the kill, so the zero radius at the end can only come from Kill.
        Assert.True(bubble.Radius > 0.5f);
        bubble.Kill();
        bubble.TryActivate(Vector3.UnitZ, 0.1f, 1f, 1f);
        Assert.False(bubble.IsActivated);
        // A refused activation costs nothing.
        Assert.Equal(1, Var.ShieldBoosterCount);
        Assert.Equal(0f, bubble.Radius);
    }
}
