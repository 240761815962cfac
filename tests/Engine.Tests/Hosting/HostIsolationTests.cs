/*
 * Checks that settings, stores, templates, logs and random draws belong to the current host and do
 * not leak into another one. The constructor fields bring two hosts to life for each test, and a
 * test picks the one it acts on with MakeCurrent before touching any static API. The theory runs
 * one read and change pair per kind of state, comparing what each host and a hostless thread see
 * before and after. The last test creates further hosts on separate threads and compares their
 * seeded draws with a run made alone.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;
using Content = Chunkshot.Engine.Assets.Assets;

namespace Chunkshot.Engine.Tests.Hosting;

/// <summary>
/// Two hosts alive at once keep apart everything a game run owns: a change made while one is current is
/// invisible from the other, and from a thread with no host.
/// </summary>
public sealed class HostIsolationTests : IDisposable
{
    private readonly TestHost _a = TestHost.Create();
    /// <summary>
    /// Created after _a, so no test may assume which of the two is current at its start; each picks
    /// one with MakeCurrent or creates its own.
    /// </summary>
    private readonly TestHost _b = TestHost.Create();

    public void Dispose()
    {
        // Hosts go in the reverse order of their creation.
        _b.Dispose();
        _a.Dispose();
    }

    /// <summary>Each row: what a host sees before any change, and the change.</summary>
    public static TheoryData<string> Kinds => new(Probes.Keys);

    /// <summary>
    /// A change must leave a value that differs from what its read gave before, or the theory fails
    /// on that row. For example "store" reads -1 for the missing key, then 7. The reads are
    /// compared with Assert.Equal, so they need to return something with a stable equality.
    /// </summary>
    private static readonly Dictionary<string, (Func<object?> Read, Action Change)> Probes = new()
    {
        ["store"] = (() => KeyValueStore.GetInt("coins", -1), () => KeyValueStore.SetInt("coins", 7)),
        ["asset in memory"] = (() => Content.Exists("Configs/Probe"), () => Content.RegisterMemory("Configs/Probe", new object())),
        ["content folder"] = (() => Content.Root, () => Content.Root = "/elsewhere"),
        ["shared random"] = (() => SharedRandom.State, () => SharedRandom.Next()),
        ["default ease"] = (() => Tweens.DefaultEase, () => Tweens.DefaultEase = Ease.Linear),
        ["ragdoll physics"] = (() => RagdollPhysics.Provider, () => RagdollPhysics.Provider = null),
        ["never sleep"] = (() => Screen.NeverSleep, () => Screen.NeverSleep = true),
        ["instancing"] = (() => Graphics.SupportsInstancing, () => Graphics.SupportsInstancing = false),
        ["data folder"] = (() => DataFolders.Root, () => DataFolders.Configure("/elsewhere")),
        ["read hook"] = (() => AssetFileReader.BeforeRead, () => AssetFileReader.BeforeRead = _ => { }),
        ["log filter"] = (() => Log.FilterLogType, () => Log.FilterLogType = LogType.Error),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_change_in_one_host_stays_in_that_host(string kind)
    {
        var (read, change) = Probes[kind];
        // All three baselines (no host, _b, _a) are taken before the change, because only a value
        // read earlier can show that the change did not spread.
        var hostless = Hostless(read);
        _b.Host.MakeCurrent();
        var untouched = read();
        _a.Host.MakeCurrent();
        var before = read();
        change();
        // Without this check a change that did nothing would let the two equalities below pass and
        // prove nothing.
        Assert.NotEqual(before, read());

        _b.Host.MakeCurrent();
        Assert.Equal(untouched, read());
        Assert.Equal(hostless, Hostless(read));
    }

    /// <summary>What a thread of its own sees with no host, its data folder kept away from the player's.</summary>
    private object? Hostless(Func<object?> read)
    {
        object? seen = null;
        var thread = new Thread(() =>
        {
            // Comes before the read, since a read such as the store's may depend on the data
            // folder. Both hostless reads use the same path, so the "data folder" row compares
            // equal too.
            DataFolders.Configure(Path.Combine(_a.DataDir, "hostless"));
            seen = read();
        });
        thread.Start();
        // The join makes sure the read has finished and its result is visible here before it is
        // returned.
        thread.Join();
        return seen;
    }

    [Fact]
    public void Each_host_keeps_its_store_and_log_in_its_own_data_folder()
    {
        _a.Host.MakeCurrent();
        KeyValueStore.SetString("who", "a");
        KeyValueStore.Save();
        // Taken while _a is current, because Log.FilePath answers for the current host and gives
        // _b's path further down.
        var logA = Log.FilePath;
        _b.Host.MakeCurrent();
        KeyValueStore.SetString("who", "b");
        KeyValueStore.Save();

        Assert.Equal(Path.Combine(_a.DataDir, "logs", "chunkshot.log"), logA);
        Assert.Equal(Path.Combine(_b.DataDir, "logs", "chunkshot.log"), Log.FilePath);
        // Opens the saved files directly instead of asking KeyValueStore, so the check covers what
        // reached the disk and not just values in memory.
        Assert.Equal("a", new KeyValueFile(Path.Combine(_a.DataDir, "prefs.json")).GetString("who"));
        Assert.Equal("b", new KeyValueFile(Path.Combine(_b.DataDir, "prefs.json")).GetString("who"));
    }

    [Fact]
    public void Each_host_keeps_its_own_templates_and_rebuilds_one_registered_again()
    {
        const string path = "Tests/IsolationTemplate";
        // Shared by the builders of both hosts, so it counts builder runs across them.
        var builds = 0;
        _a.Host.MakeCurrent();
        Templates.Register(path, () => new GameObject("first " + ++builds));
        var inA = Templates.Get(path);
        Assert.Same(inA, Templates.Get(path));
        _b.Host.MakeCurrent();
        Assert.False(Templates.Has(path)); // registered in the other host only
        Templates.Register(path, () => new GameObject("other " + ++builds));
        var inB = Templates.Get(path);
        Assert.NotSame(inA, inB);
        // One build per host: the repeated Get in the first host returned the built object without
        // running its builder again.
        Assert.Equal(2, builds);

        // Registering over a path that was already built makes the next Get build anew, instead of
        // returning the earlier object.
        Templates.Register(path, () => new GameObject("second"));
        Assert.NotSame(inB, Templates.Get(path));
        _a.Host.MakeCurrent();
        Assert.Same(inA, Templates.Get(path)); // the other host's new builder does not reach this one
    }

    [Fact]
    public async Task Hosts_on_two_threads_at_once_draw_the_same_numbers_as_one_alone()
    {
        static int[] Run()
        {
            // The host is created inside the method so that it belongs to the thread that runs it.
            // The fixed seed is what makes the three runs comparable.
            using var host = TestHost.Create(o => o.Seed = 99);
            var drawn = new int[200];
            for (var i = 0; i < drawn.Length; i++)
            {
                // A frame before each draw mixes engine work into the sequence, so a draw leaking
                // between the two threads would shift the numbers.
                host.RunFrames(1);
                drawn[i] = SharedRandom.Next(1000);
                KeyValueStore.SetInt("last", drawn[i]);
            }
            Assert.Equal(drawn[^1], KeyValueStore.GetInt("last"));
            return drawn;
        }

        // Finishes and disposes its host before the parallel runs start, which makes it an
        // undisturbed reference.
        var alone = Run();
        var together = await Task.WhenAll(Task.Run(Run), Task.Run(Run));
        Assert.Equal(alone, together[0]);
        Assert.Equal(alone, together[1]);
    }
}
