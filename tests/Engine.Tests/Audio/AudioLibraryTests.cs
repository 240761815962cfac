/*
 * Checks where AudioLibrary finds a clip: first a wav file in its folder, then a registered
 * recipe, with the result cached by name. Tests write wav files, register recipes that count their
 * runs, and call Get twice to tell a cached clip from a rebuilt one. Files or recipes that fail
 * are logged, not thrown.
 */
using Chunkshot.Engine.Audio;

namespace Chunkshot.Engine.Tests.Audio;

public sealed class AudioLibraryTests : IsolatedTest
{
    private readonly AudioLibrary _library;
    private int _recipeRuns;

    public AudioLibraryTests() => _library = new AudioLibrary(Temp.Path);

    /// <summary>
    /// Counts its runs so tests can tell whether a clip was built or cached. Its mono 8000 Hz
    /// format also differs from the stereo 11025 Hz file used below, which shows where a clip came
    /// from.
    /// </summary>
    private AudioClip Recipe(string name)
    {
        _recipeRuns++;
        return new AudioClip(name, new float[100], 1, 8000);
    }

    private void WriteWav(string name, byte[] bytes) => Temp.Write($"{AudioLibrary.Folder}/{name}.wav", bytes);

    [Fact]
    public void A_wav_file_wins_over_a_recipe_and_is_read_once()
    {
        WriteWav("Weapons/Pistol", WavWriter.Write(new AudioClip("x", new float[400], 2, 11025)));
        _library.Register("Weapons/Pistol", () => Recipe("Weapons/Pistol"));

        var clip = _library.Get("Weapons/Pistol");
        // With the file gone, the second Get can succeed only from the cache.
        File.Delete(_library.PathOf("Weapons/Pistol"));

        Assert.NotNull(clip);
        Assert.Equal(("Weapons/Pistol", 2, 11025), (clip.Name, clip.Channels, clip.SampleRate));
        Assert.Same(clip, _library.Get("Weapons/Pistol"));
        Assert.Equal(0, _recipeRuns);
    }

    [Fact]
    public void A_recipe_runs_once_when_no_file_exists()
    {
        _library.Register("Coin", () => Recipe("Coin"));

        Assert.True(_library.Has("Coin"));
        var first = _library.Get("Coin");
        Assert.Same(first, _library.Get("Coin"));
        Assert.Equal(1, _recipeRuns);
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void A_malformed_file_is_reported_and_the_recipe_stands_in()
    {
        // Starts like a wav file but has no usable chunks, so the parser rejects it after the file
        // has been found.
        WriteWav("Coin", "RIFF....WAVEjunk"u8.ToArray());
        _library.Register("Coin", () => Recipe("Coin"));

        Assert.NotNull(_library.Get("Coin"));
        Assert.Equal(1, _recipeRuns);
        Assert.Contains(Logged.Errors, e => e.Contains("Coin.wav"));
    }

    /// <summary>
    /// Covers an absent name, one that points outside the folder and an empty one.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData("../Outside")]
    [InlineData("")]
    public void Nothing_found_gives_null_reported_once(string name)
    {
        Assert.Null(_library.Get(name));
        Assert.Null(_library.Get(name));
        Assert.False(_library.Has(name));
        // Two Gets and a Has leave a single error, so a failed name is remembered and not reported
        // again.
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void A_failing_recipe_is_reported_not_thrown()
    {
        _library.Register("Broken", () => throw new InvalidOperationException("boom"));

        Assert.Null(_library.Get("Broken"));
        Assert.Contains("boom", Assert.Single(Logged.Errors));
    }

    [Fact]
    public void Registering_again_replaces_the_cached_clip()
    {
        _library.Register("Hit", () => Recipe("Hit"));
        var old = _library.Get("Hit");
        _library.Register("Hit", () => Recipe("Hit"));

        // The first clip was already cached, so a new object and a second run show that Register
        // discards it.
        Assert.NotSame(old, _library.Get("Hit"));
        Assert.Equal(2, _recipeRuns);
    }
}
