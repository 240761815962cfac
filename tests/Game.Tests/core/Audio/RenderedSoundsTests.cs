/*
 * Tests the cache that renders each stock clip's samples once and shares them between audio
 * libraries. Some tests go through GameSounds and real AudioLibrary instances, comparing clips
 * with a fresh render or by the address of their samples. Others build a private RenderedSounds
 * with small recipes that count, delay or throw, start its background pass and wait on IsComplete
 * before checking results. Each wait has a time limit, so a pass that hangs fails the test instead
 * of blocking the run.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Chunkshot.Engine.Audio;
using Chunkshot.Game.Core.Audio.Recipes;

namespace Chunkshot.Game.Tests.Core.Audio;

/// <summary>The stock clips' samples kept once per process: the same as a fresh render, each its own recipe's.</summary>
public class RenderedSoundsTests
{
    private static AudioLibrary StockLibrary()
    {
        // The folder is never created here, so the clips have to come from the recipes that
        // Install registers.
        var library = new AudioLibrary(Path.Combine(Path.GetTempPath(), "chunkshot-no-audio-files"));
        GameSounds.Install(library);
        return library;
    }

    private static void AssertSameSound(AudioClip expected, AudioClip actual)
    {
        Assert.Equal(expected.Name, actual.Name);
        Assert.Equal(expected.Channels, actual.Channels);
        Assert.Equal(expected.SampleRate, actual.SampleRate);
        Assert.True(expected.Samples.SequenceEqual(actual.Samples), $"{actual.Name} differs from its own recipe's render");
    }

    /// <summary>
    /// Compares the addresses of the first samples, so two arrays with equal contents still count
    /// as different.
    /// </summary>
    private static bool SameArray(AudioClip a, AudioClip b)
        => Unsafe.AreSame(ref MemoryMarshal.GetReference(a.Samples), ref MemoryMarshal.GetReference(b.Samples));

    [Fact]
    public void Every_stock_clip_a_library_gets_equals_its_own_recipe_rendered_afresh()
    {
        var library = StockLibrary();
        foreach (var name in GameSounds.ClipNames) AssertSameSound(GameSounds.RenderAgain(name), library.Get(name)!);
    }

    [Fact]
    public void A_second_library_shares_the_samples_but_gets_clips_of_its_own()
    {
        var first = StockLibrary();
        var second = StockLibrary();
        foreach (var name in GameSounds.ClipNames)
        {
            var a = first.Get(name)!;
            var b = second.Get(name)!;
            // The clip objects must differ while their sample memory is the same: sharing stops at
            // the samples.
            Assert.NotSame(a, b);
            Assert.True(SameArray(a, b), $"{name} was synthesised again for the second library");
            Assert.True(GameSounds.IsRendered(name));
        }
    }

    [Fact]
    public void A_recipe_registered_under_a_stock_name_gives_its_own_clip_and_other_libraries_keep_the_stock_one()
    {
        const string name = "Sfx/ShotPistol_1";
        var stock = StockLibrary().Get(name)!;
        var library = StockLibrary();
        // Replaces the recipe in this library only, before its first Get of the name. The stock
        // clip was fetched earlier from another library, so its samples are already rendered and
        // can be compared afterwards.
        library.Register(name, () => new AudioClip(name, [0.5f, -0.5f], 1, 44100));
        Assert.Equal([0.5f, -0.5f], library.Get(name)!.Samples.ToArray());
        // and the stock samples were not touched by it
        AssertSameSound(GameSounds.RenderAgain(name), StockLibrary().Get(name)!);
        // Equal values alone would also fit a second render; the address check shows that a new
        // library still gets the very samples handed out before the override.
        Assert.True(SameArray(stock, StockLibrary().Get(name)!));
    }

    [Fact]
    public void The_background_pass_renders_each_clip_once_while_the_main_thread_asks_for_the_same_ones()
    {
        var names = Enumerable.Range(0, 40).Select(i => $"Sfx/Test_{i}").ToArray();
        var renders = new int[names.Length];
        var rendered = new RenderedSounds(names, name =>
        {
            int i = Array.IndexOf(names, name);
            // The recipe can run on the background thread and on the test thread, so the count
            // must be atomic.
            Interlocked.Increment(ref renders[i]);
            // Makes each render slow enough for the two threads to overlap.
            Thread.SpinWait(20_000);
            // Sample s of clip i is (s + i) / 200, so clip 3 starts at 0.015 and the first sample
            // tells which recipe made it.
            return new AudioClip(name, Enumerable.Range(0, 64).Select(s => (s + i) / 200f).ToArray(), 1, 44100);
        });
        rendered.RenderAllInBackground();
        // A repeated call must not render anything again; the counts below would show 2.
        rendered.RenderAllInBackground();
        // from the end, so the two threads meet in the middle
        var clips = names.Reverse().Select(rendered.Get).Reverse().ToArray();
        Assert.True(SpinWait.SpinUntil(() => rendered.IsComplete, TimeSpan.FromSeconds(30)), "the background pass did not end");
        // Exactly one render each: 0 would mean a skipped clip, 2 a race between the pass and Get.
        Assert.All(renders, count => Assert.Equal(1, count));
        // Clips were requested from last to first and then reversed back, so index i means the
        // same clip in both arrays.
        for (int i = 0; i < names.Length; i++)
        {
            Assert.Equal(names[i], clips[i].Name);
            Assert.Equal(i / 200f, clips[i].Samples[0]);
            Assert.True(rendered.IsRendered(names[i]));
        }
    }

    [Fact]
    public void The_stock_background_pass_gives_the_samples_of_a_render_on_this_thread()
    {
        // Uses its own instance, so this pass renders each clip itself whatever earlier tests left
        // in the shared one.
        var rendered = new RenderedSounds(GameSounds.ClipNames, GameSounds.RenderAgain);
        rendered.RenderAllInBackground();
        Assert.True(SpinWait.SpinUntil(() => rendered.IsComplete, TimeSpan.FromSeconds(60)), "the background pass did not end");
        Assert.All(GameSounds.ClipNames, name => Assert.True(rendered.IsRendered(name), name));
        foreach (var name in GameSounds.ClipNames) AssertSameSound(GameSounds.RenderAgain(name), rendered.Get(name));
    }

    [Fact]
    public void A_recipe_that_throws_ends_neither_the_pass_nor_the_others_and_the_library_reports_it()
    {
        string[] names = ["Sfx/Good", "Sfx/Broken", "Sfx/AlsoGood"];
        // The broken recipe sits between two good ones, so a rendered AlsoGood shows that the pass
        // went on after the exception.
        var rendered = new RenderedSounds(names, name => name == "Sfx/Broken"
            ? throw new InvalidOperationException("recipe broke")
            : new AudioClip(name, [0.25f], 1, 44100));
        rendered.RenderAllInBackground();
        Assert.True(SpinWait.SpinUntil(() => rendered.IsComplete, TimeSpan.FromSeconds(30)), "the pass stopped at the broken recipe");
        Assert.True(rendered.IsRendered("Sfx/AlsoGood"));
        // IsComplete says that the pass has ended, not that each clip exists: a failed name stays
        // unrendered.
        Assert.False(rendered.IsRendered("Sfx/Broken"));

        // Capture starts after the pass has ended, so the error found below comes from the
        // library's own attempt.
        using var log = new Chunkshot.Engine.Testing.LogCapture();
        var library = new AudioLibrary(Path.Combine(Path.GetTempPath(), "chunkshot-no-audio-files"));
        foreach (var name in names) library.Register(name, () => rendered.Get(name));
        // The exception does not reach the caller: Get returns null and logs the clip name with
        // the recipe's message.
        Assert.Null(library.Get("Sfx/Broken"));
        Assert.Contains(log.Errors, e => e.Contains("Sfx/Broken") && e.Contains("recipe broke"));
        Assert.Equal([0.25f], library.Get("Sfx/AlsoGood")!.Samples.ToArray());
    }
}
