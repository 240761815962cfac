/*
 * Checks the two stages of an asynchronous load: data may become ready in the background, but a
 * request turns done, raises Completed and logs its failure only when PumpCompletions runs. Tests
 * start loads, wait for the reads, check that nothing has been delivered yet, then pump by hand
 * because no host runs here. AssetsFixture gives each test its own content folder, and on disposal
 * clears the read hook and waits for pending reads before it resets the store.
 */
using Chunkshot.Engine.Assets;
using AssetStore = Chunkshot.Engine.Assets.Assets;

namespace Chunkshot.Engine.Tests.Assets;

public sealed class AssetAsyncTests : AssetsFixture
{
    /// <summary>
    /// An upper bound, not a delay: the waits end as soon as their condition holds, so the full
    /// time passes only when something hangs.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Finishes reads without delivering them, which lets a test inspect requests that are ready
    /// but not pumped. The assertion makes a stuck read fail here rather than confuse a later
    /// check.
    /// </summary>
    private void WaitForReads() => Assert.True(AssetStore.WaitForPendingReads(Patience));

    [Fact]
    public void A_load_completes_only_at_a_pump_even_when_already_cached()
    {
        Temp.Write("Configs/PoolConfig.json", "{\"poolSize\": 8}");
        // The synchronous load fills the cache first, so the request below has its asset at hand
        // and still must not complete early.
        var cached = AssetStore.Load<TestConfig>("Configs/PoolConfig");
        var completions = new List<TestConfig?>();

        var fromCache = AssetStore.LoadAsync<TestConfig>("Configs/PoolConfig");
        fromCache.Completed += r => completions.Add(r.Asset);
        AssetStore.RegisterMemory("Configs/Built", new TestConfig { poolSize = 1 });
        var fromMemory = AssetStore.LoadAsync<TestConfig>("Configs/Built");
        WaitForReads();

        Assert.False(fromCache.IsDone);
        Assert.False(fromMemory.IsDone);
        Assert.Null(fromCache.Asset);
        // Progress stops at 0.9 while a request awaits the pump; 1 is kept for delivered ones.
        Assert.Equal(0.9f, fromCache.Progress);
        Assert.Empty(completions);

        Assert.Equal(2, AssetStore.PumpCompletions());

        Assert.True(fromCache.IsDone);
        Assert.Equal(1f, fromCache.Progress);
        Assert.Same(cached, fromCache.Asset);
        Assert.Equal(1, fromMemory.Asset?.poolSize);
        // The pump delivered two requests, but only fromCache has a handler, so one entry is
        // expected.
        Assert.Equal([cached], completions);
    }

    [Fact]
    public void A_file_load_caches_its_asset_for_later_sync_loads()
    {
        Temp.Write("Configs/WorldsConfig.json", "{\"title\": \"worlds\"}");

        var request = AssetStore.LoadAsync<TestConfig>("Configs/WorldsConfig");
        WaitForReads();
        AssetStore.PumpCompletions();

        Assert.Equal("worlds", request.Asset?.Title);
        Assert.Same(request.Asset, AssetStore.Load<TestConfig>("Configs/WorldsConfig"));
    }

    [Fact]
    public void Loads_complete_in_request_order_even_when_a_later_read_finishes_first()
    {
        Temp.Write("Configs/Slow.json", "{\"title\": \"slow\"}");
        Temp.Write("Configs/Fast.json", "{\"title\": \"fast\"}");
        using var release = new ManualResetEventSlim();
        // Holds back the read of Slow.json alone, so that Fast, requested second, is read first.
        AssetFileReader.BeforeRead = file => { if (file.EndsWith("Slow.json", StringComparison.Ordinal)) release.Wait(Patience); };
        var order = new List<string?>();

        var slow = AssetStore.LoadAsync<TestConfig>("Configs/Slow");
        var fast = AssetStore.LoadAsync<TestConfig>("Configs/Fast");
        slow.Completed += r => order.Add(r.Asset?.Title);
        fast.Completed += r => order.Add(r.Asset?.Title);
        // Looks at the fast read by itself, because WaitForReads would also wait for the slow one
        // that is still held.
        Assert.True(SpinWait.SpinUntil(() => ((IAssetDelivery)fast).Read.IsCompleted, Patience));

        // Fast is ready but queued behind slow, so the pump delivers nothing rather than break
        // request order.
        Assert.Equal(0, AssetStore.PumpCompletions());
        Assert.False(fast.IsDone);

        release.Set();
        WaitForReads();
        Assert.Equal(2, AssetStore.PumpCompletions());
        Assert.Equal(["slow", "fast"], order);
    }

    [Fact]
    public void A_load_started_by_a_completion_waits_for_the_next_pump()
    {
        AssetStore.RegisterMemory("Configs/A", new TestConfig { Title = "a" });
        AssetStore.RegisterMemory("Configs/B", new TestConfig { Title = "b" });
        AssetRequest<TestConfig>? second = null;
        var first = AssetStore.LoadAsync<TestConfig>("Configs/A");
        // The second load needs no file, so only the rule that a pump leaves out requests made
        // during it can keep this one undone.
        first.Completed += _ => second = AssetStore.LoadAsync<TestConfig>("Configs/B");

        AssetStore.PumpCompletions();

        Assert.True(first.IsDone);
        Assert.NotNull(second);
        Assert.False(second.IsDone);
        AssetStore.PumpCompletions();
        Assert.Equal("b", second.Asset?.Title);
    }

    [Fact]
    public void A_missing_asset_completes_with_null_and_logs_at_the_pump()
    {
        var missing = AssetStore.LoadAsync<TestConfig>("Configs/Missing");
        var escaping = AssetStore.LoadAsync<TextAsset>("../outside");
        WaitForReads();
        // Both loads have already failed by now, yet their errors are held until the pump and then
        // appear in request order.
        Assert.Empty(Logged.Errors);

        AssetStore.PumpCompletions();

        Assert.True(missing.IsDone);
        Assert.Null(missing.Asset);
        Assert.True(escaping.IsDone);
        Assert.Equal(2, Logged.Errors.Count);
        Assert.Contains("Configs/Missing", Logged.Errors[0]);
        Assert.Contains("../outside", Logged.Errors[1]);
    }

    [Fact]
    public void Handlers_added_late_run_at_once_and_a_throwing_handler_does_not_stop_the_pump()
    {
        AssetStore.RegisterMemory("Configs/A", new TestConfig());
        AssetStore.RegisterMemory("Configs/B", new TestConfig());
        var a = AssetStore.LoadAsync<TestConfig>("Configs/A");
        var b = AssetStore.LoadAsync<TestConfig>("Configs/B");
        // Request a is delivered before b, so this exception would cost b its completion if the
        // pump let it escape.
        a.Completed += _ => throw new InvalidOperationException("receiver broke");
        int bCalls = 0;
        b.Completed += _ => bCalls++;

        AssetStore.PumpCompletions();
        int late = 0;
        // No pump follows, so the count can reach 1 only if adding a handler to a finished request
        // calls it on the spot.
        a.Completed += _ => late++;

        Assert.True(b.IsDone);
        Assert.Equal(1, bCalls);
        Assert.Equal(1, late);
        Assert.Contains("receiver broke", Assert.Single(Logged.Errors));
    }
}
