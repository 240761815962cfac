/*
 * Covers the money header's running count and the stream of flying items. The header is built by
 * hand, then driven either directly or through the money agent, whose changes set it counting. The
 * stream tests check how many items an amount gives and when the callbacks fire. Several checks
 * read a value in mid-flight, so they depend on the seconds run before them and accept a range
 * where the exact frame does not matter.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.Tests.UI.Framework;

public class HeaderAndFlightTests
{
    private static ConsumeHeader_Money MoneyHeader(UiScope s)
    {
        var go = UiBuilder.CreateRect(s.Manager.ScreensParent!, "Money", new Vector2(300, 100)).GameObject;
        // Kept inactive until the text field is set, so the header does not wake up without it.
        go.SetActive(false);
        var header = go.AddComponent<ConsumeHeader_Money>();
        header._valueText = UiBuilder.CreateText(go.Transform, "Value", "", new Vector2(200, 80));
        go.SetActive(true);
        return header;
    }

    private static int Shown(ConsumeHeader_Base h) => int.Parse(h.ValueText!.Value);

    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(10, 30, 0)]
    public void The_counter_counts_up_from_the_old_amount_but_never_from_below_zero(int amount, int delta, int from)
    {
        using var s = new UiScope();
        var header = MoneyHeader(s);
        header.UpdateValue(amount, delta);
        s.Frames(1);
        // The start is the new amount less the change, held at zero: 100 with 30 starts at 70, and
        // 10 with 30 at 0. The first frame may cover up to a fifth of the way, so the ranges are
        // 70 to 76 and 0 to 2.
        Assert.InRange(Shown(header), from, from + (amount - from) / 5);
        s.Seconds(0.6f);
        Assert.InRange(Shown(header), from + 1, amount - 1);
        s.Seconds(0.8f);
        Assert.Equal(amount, Shown(header));
    }

    [Fact]
    public void A_money_change_moves_the_counter_and_a_second_change_first_completes_the_running_count()
    {
        using var s = new UiScope();
        Var.Coins = 200;
        var header = MoneyHeader(s);
        header.Init();
        Assert.Equal(200, Shown(header));

        MoneyAgent.ChangeMoneyAmount(100, MoneyAgent.MoneyChangeSource.Level, "win", silent: false);
        s.Seconds(0.3f);
        MoneyAgent.ChangeMoneyAmount(50, MoneyAgent.MoneyChangeSource.Level_Mult, "win", silent: false);
        s.Frames(1);
        // The first count, from 200 to 300, was still running. It jumps to its end and the second
        // starts there, so one frame later the value lies between 300 and 300 + 50 / 5.
        Assert.InRange(Shown(header), 300, 310);
        s.Seconds(1.5f);
        Assert.Equal(350, Shown(header));

        GameObject.Destroy(header.GameObject);
        s.Frames(1);
        // With the header destroyed a further change must still go through without an exception.
        MoneyAgent.ChangeMoneyAmount(5, MoneyAgent.MoneyChangeSource.Level, "win", silent: false);
    }

    /// <summary>
    /// The division drops the remainder, so 25 in shares of 10 gives 2; a result of 0 or a share of
    /// 0 gives 1.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 1)]
    [InlineData(25, 10, 2)]
    [InlineData(1000, 10, 100)]
    [InlineData(40, 0, 1)]
    public void A_stream_makes_one_item_per_share_and_at_least_one(int amount, int perItem, int items) =>
        Assert.Equal(items, FlyingMoney.ItemCount(amount, perItem));

    [Fact]
    public void A_stream_calls_finished_after_the_item_life_and_its_items_land_on_the_target()
    {
        using var s = new UiScope();
        var root = s.Manager.ScreensParent!;
        var item = new GameObject("Coin");
        UiRect.Of(item);
        var visible = UiBuilder.CreateRect(item.Transform, "Visible", new Vector2(60, 60));
        item.SetActive(false);
        var source = UiBuilder.CreateRect(root, "Source", new Vector2(10, 10));
        source.AnchoredPosition = new Vector2(0, -500);
        var target = UiBuilder.CreateRect(root, "Target", new Vector2(10, 10));
        target.AnchoredPosition = new Vector2(300, 800);
        var fly = new GameObject("Fly").AddComponent<FlyingMoney>();
        fly.Transform.SetParent(root, false);
        fly.FlyParticlePrefab = item;
        fly.FlySource = source.Transform;
        fly.FlyTarget = target.Transform;
        int appeared = 0, landed = 0, all = 0, finished = 0;
        fly.ElementAppearedAction = () => appeared++;
        fly.ElementDestroyedAction = () => landed++;
        fly.AllElementsDestroyed = () => all++;

        fly.StartFly(30, () => finished++);
        s.Seconds(1.3f);
        // An amount of 30 makes three items here. They have appeared by 1.3 seconds, and finished
        // is raised between 1.3 and 1.5, while at least one item has yet to land.
        Assert.Equal((3, 0), (appeared, finished));
        s.Seconds(0.2f);
        Assert.Equal(1, finished);
        Assert.True(landed < 3);
        s.Seconds(1.2f);
        Assert.Equal((3, 1), (landed, all));
    }
}
