/*
 * Checks when a raised shield spares the helicopter and when an incoming piece brings it down.
 * Helicopter() puts the helicopter and its shield activator on one object and collects the down
 * events from the global dispatcher, while Piece() makes the debris. The tests start the pieces 20
 * units away, run one frame, move them close and then call shield.Tick by hand. The booster stock
 * is static state, so each test sets it before it builds the objects.
 */
using Chunkshot.Game.Gameplay.Killables;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The helicopter and its shield against pieces coming in.</summary>
public class BossShieldTests
{
    private static (BossHelicopter, BossModeHeliShieldActivator, List<BossHelicopterDownEvent>) Helicopter()
    {
        var go = new GameObject("Helicopter");
        var helicopter = go.AddComponent<BossHelicopter>();
        helicopter._explosionSound = null;
        var shield = go.AddComponent<BossModeHeliShieldActivator>();
        var downs = new List<BossHelicopterDownEvent>();
        // The list itself is the listener, so the returned list keeps growing as events are
        // dispatched later in the test.
        GlobalEventDispatcher.Instance.AddListener<BossHelicopterDownEvent>(downs.Add);
        return (helicopter, shield, downs);
    }

    private static BossDebris Piece(Vector3 at)
    {
        var go = new GameObject("Piece");
        go.Transform.Position = at;
        return go.AddComponent<BossDebris>();
    }

    [Fact]
    public void A_shield_raised_with_the_last_booster_still_saves_the_helicopter()
    {
        using var host = TestHost.Create();
        Var.ShieldBoosterCount = 1;
        var (helicopter, shield, downs) = Helicopter();
        var piece = Piece(new Vector3(0, 0, 20));
        host.RunFrames(1);
        // At 4.5 units the shield rises and spends the one booster, 1 to 0.
        piece.Transform.Position = new Vector3(0, 0, 4.5f);
        shield.Tick(1f / 60f);
        Assert.True(shield.IsActive);
        Assert.Equal(0, Var.ShieldBoosterCount);

        // The stock is already 0 here, so what saves the helicopter is the raised shield and not a
        // booster still to be spent.
        helicopter.Hit(piece);

        Assert.True(helicopter.IsAlive);
        Assert.Empty(downs);
        Assert.False(piece.IsAlive);
    }

    [Fact]
    public void Without_shields_a_piece_reaching_the_helicopter_destroys_it_once()
    {
        using var host = TestHost.Create();
        Var.ShieldBoosterCount = 0;
        GlobalSettings.InfiniteShields = false;
        var (helicopter, shield, downs) = Helicopter();
        var piece = Piece(new Vector3(0, 0, 20));
        var second = Piece(new Vector3(0, 0, 20));
        host.RunFrames(1);
        // Both pieces are close enough to hit, yet one down event may come: the second must not
        // down a helicopter that is already down.
        piece.Transform.Position = new Vector3(0, 0, 1f);
        second.Transform.Position = new Vector3(0, 0, 0.5f);
        shield.Tick(1f / 60f);
        Assert.False(shield.IsActive);
        host.RunFrames(1);
        Assert.False(helicopter.IsAlive);
        Assert.Single(downs);
    }

    [Fact]
    public void A_raised_shield_strikes_a_second_piece_within_its_reach_in_the_same_pass_and_drops_after_its_interval()
    {
        using var host = TestHost.Create();
        Var.ShieldBoosterCount = 3;
        var (_, shield, _) = Helicopter();
        var far = Piece(new Vector3(0, 0, 20));
        var near = Piece(new Vector3(0, 0, 20));
        host.RunFrames(1);
        // 4.5 is near enough to raise the shield but too far to be struck, while 2.5 is struck.
        // One Tick does both and costs one booster, 3 to 2.
        far.Transform.Position = new Vector3(0, 0, 4.5f);
        near.Transform.Position = new Vector3(0, 0, 2.5f);
        shield.Tick(1f / 60f);
        Assert.True(far.IsAlive);
        Assert.False(near.IsAlive);
        Assert.Equal(2, Var.ShieldBoosterCount);
        // Up for its interval; with no piece left in reach it stays down after.
        far.Die();
        host.RunFrames(1);
        // 61 ticks of 1/60 s make just over one second. The count staying at 2 shows that no
        // second booster went.
        for (var i = 0; i < 61; i++) shield.Tick(1f / 60f);
        Assert.False(shield.IsActive);
        Assert.Equal(2, Var.ShieldBoosterCount);
    }
}
