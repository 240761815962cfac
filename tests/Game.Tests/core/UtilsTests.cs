/*
 * Pins down the behaviour of the small helpers: number formatting, array and queue operations, the
 * JSON wrapper, transform walks, the tablet test, layer masks and the state machine. Each test
 * stands alone and states its expectations as literal values, so a changed format or growth rule
 * shows up as a failed row. The transform test needs a running TestHost, because it builds real
 * GameObjects; the others call the helpers directly. Recorder and Item exist to give the state
 * machine and the JSON helper something to work on.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Tests.Core;

public class UtilsTests
{
    /// <summary>
    /// Digits are grouped in threes from the right. Zero and negative amounts give an empty string,
    /// so a caller that has to show "0" must handle that itself.
    /// </summary>
    [Theory]
    [InlineData(1234567, "1 234 567")]
    [InlineData(1000, "1 000")]
    [InlineData(1000001, "1 000 001")]
    [InlineData(999, "999")]
    [InlineData(0, "")]
    [InlineData(-5, "")]
    public void MoneyString(int n, string expected) => Assert.Equal(expected, n.ToMoneyString());

    /// <summary>
    /// Values are cut to three significant digits, not rounded: 9999 becomes 9990, where rounding
    /// would give 10000. The suffix starts at 10000, and trailing zeros are dropped, so 1000000000
    /// is "1B".
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(9999, "9990")]
    [InlineData(10000, "10K")]
    [InlineData(12345, "12.3K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(1000000000, "1B")]
    public void ShortNumberString(int n, string expected) => Assert.Equal(expected, n.ToShortNumberString());

    [Fact]
    public void ShiftLeftRotatesIntoANewArray()
    {
        var a = new[] { -1, 5, 6 };
        Assert.Equal(new[] { 5, 6, -1 }, a.ShiftLeft(1));
        // A shift by zero could be answered with the input itself; the NotSame check demands a
        // separate array here too.
        var copy = a.ShiftLeft(0);
        Assert.Equal(a, copy);
        Assert.NotSame(a, copy);
    }

    [Fact]
    public void ArrayQueueGrowsByOneAndKeepsOrder()
    {
        var q = new ArrayQueue<string>();
        var capacities = new List<int>();
        foreach (var s in new[] { "a", "b", "c" })
        {
            q.Enqueue(s);
            // Read after each Enqueue, so the list shows the growth step by step; doubling would
            // give 1, 2, 4.
            capacities.Add(q.Capacity);
        }
        Assert.Equal(new[] { 1, 2, 3 }, capacities);
        Assert.Equal("a", q.Peek());
        Assert.Equal("a", q.Dequeue());
        Assert.Equal("b", q.Dequeue());
        Assert.Equal(1, q.Count);
        q.Clear();
        Assert.Equal(0, q.Count);
        Assert.Equal(3, q.Capacity);
        Assert.Throws<InvalidOperationException>(() => q.Dequeue());
    }

    public sealed class Item
    {
        /// <summary>
        /// A public field next to a property, so the round trip covers both. System.Text.Json skips
        /// fields by default, and Id would then come back as 0.
        /// </summary>
        public int Id;
        public string? Name { get; set; }
    }

    [Fact]
    public void JsonHelperRoundTripsAndRejectsABareArray()
    {
        var json = JsonHelper.ToJson(new[] { new Item { Id = 3, Name = "x" } });
        Assert.StartsWith("{\"config\":[", json);
        var back = JsonHelper.FromJson<Item>(json);
        Assert.Equal(3, back[0].Id);
        Assert.Equal("x", back[0].Name);
        // ThrowsAny also accepts types derived from JsonException, which Throws would reject.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonHelper.FromJson<Item>("[{\"Id\":1}]"));
        Assert.Contains("\n", JsonHelper.ToJson(new[] { new Item() }, prettyPrint: true));
    }

    [Fact]
    public void FullPathDropsCloneFromAncestorsOnly()
    {
        using var t = TestHost.Create();
        var level = new GameObject("Level");
        var chunk = new GameObject("Chunk(Clone)");
        var enemy = new GameObject("Enemy(Clone)");
        chunk.Transform.SetParent(level.Transform);
        enemy.Transform.SetParent(chunk.Transform);
        Assert.Equal("Level/Chunk/Enemy(Clone)", enemy.Transform.GetFullPath());

        var names = new Dictionary<string, Transform>();
        // Shares its name with the other enemy but hangs directly under Level, and is attached
        // last. A depth-first walk that kept its first find would return the deeper one.
        var dup = new GameObject("Enemy(Clone)");
        dup.Transform.SetParent(level.Transform);
        level.Transform.FillChildrenNames(names);
        Assert.Same(dup.Transform, names["Enemy(Clone)"]); // shallower wins
        level.Transform.SetLayer(12);
        Assert.Equal(12, enemy.Layer);
    }

    /// <summary>
    /// The limit is a long side of 1.6 times the short one, itself excluded: 1600 / 1000 is not a
    /// tablet, 1599 / 1000 is.
    /// </summary>
    [Theory]
    [InlineData(1000, 1600, false)]
    [InlineData(1000, 1599, true)]
    [InlineData(540, 960, false)]
    public void TabletShape(int w, int h, bool expected) => Assert.Equal(expected, PlatformUtils.IsTabletShape(w, h));

    [Fact]
    public void LayerMaskContainsUsesTheLowFiveBits()
    {
        Assert.True((1 << 12).Contains(12));
        Assert.True((1 << 12).Contains(44)); // 44 & 31 == 12
        Assert.False((1 << 12).Contains(11));
    }

    private sealed class Recorder(List<string> log, string name) : IState
    {
        public void Enter() => log.Add(name + ".Enter");
        public void Exit() => log.Add(name + ".Exit");
        public void Update() => log.Add(name + ".Update");
        public void PhysicsUpdate() => log.Add(name + ".Physics");
    }

    [Fact]
    public void StateMachineRunsExitThenEnter()
    {
        var log = new List<string>();
        var sm = new StateMachine();
        sm.DoUpdate(); // no state: nothing
        // The refused state must not be entered either: no "x" entry appears in the final log.
        Assert.Throws<InvalidOperationException>(() => sm.ChangeState(new Recorder(log, "x")));
        sm.Initialize(new Recorder(log, "a"));
        sm.DoUpdate();
        sm.ChangeState(new Recorder(log, "b"));
        sm.DoPhysicsUpdate();
        Assert.Equal(new[] { "a.Enter", "a.Update", "a.Exit", "b.Enter", "b.Physics" }, log);
    }
}
