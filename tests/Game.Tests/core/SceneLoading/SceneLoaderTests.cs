/*
 * Drives the scene loader frame by frame through a whole fade: cover, load, callback, uncover, and
 * removal of the loader object. Start must run first in a test that loads, as it creates the host,
 * registers two one-object scenes and makes the first one active. The last test needs no host and
 * only checks how level types map to scene names.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Core.SceneLoading;

public sealed class SceneLoaderTests : IDisposable
{
    private const string From = "SceneLoaderTests.From";
    private const string To = "SceneLoaderTests.To";
    private TestHost _host = null!;

    /// <summary>
    /// The frame delta is fixed per host, so fade progress can be worked out per frame; one frame
    /// runs so the old scene is settled before a load.
    /// </summary>
    private void Start(float frameDelta = 1f / 60f)
    {
        _host = TestHost.Create(o => o.HeadlessFrameDelta = frameDelta);
        SceneManager.Register(From, _ => new GameObject("old"));
        SceneManager.Register(To, _ => new GameObject("new"));
        SceneManager.LoadScene(From);
        _host.RunFrames(1);
    }

    /// <summary>
    /// Looked up afresh on each read, under either name, so null means that the loader object is
    /// gone.
    /// </summary>
    private static SceneLoader? Loader => GameObject.Find("SceneLoader(Clone)")?.GetComponent<SceneLoader>()
        ?? GameObject.Find("SceneLoader")?.GetComponent<SceneLoader>();

    /// <summary>
    /// The host is null when a test never called Start.
    /// </summary>
    public void Dispose() => _host?.Dispose();

    [Fact]
    public void Covers_loads_calls_back_skips_a_frame_uncovers_and_goes()
    {
        Start();
        var seen = new List<string>();
        // Records the state at the moment of the callback: the new scene must be active, its
        // object present and the old one gone.
        SceneLoader.Load(To, 0.1f, () => seen.Add($"{SceneManager.ActiveScene.Name}:{GameObject.Find("new") != null}:{GameObject.Find("old") == null}"));
        Assert.True(SceneLoader.IsActive);

        var alphas = new List<float>();
        while (SceneManager.ActiveScene.Name == From)
        {
            _host.RunFrames(1);
            alphas.Add(Loader!.Alpha);
        }
        Assert.Equal([$"{To}:True:True"], seen);
        Assert.True(alphas.Zip(alphas.Skip(1)).All(p => p.Second >= p.First), "covering only darkens");
        Assert.Equal([1f, 1f], alphas[^2..]); // covered when the load is asked for, and on the frame it lands
        _host.RunFrames(1);
        Assert.True(Loader!.Alpha < 1f);

        // A 0.1 s fade takes about six frames of 1/60 s, so ten are enough to finish uncovering.
        // The callback must still have run only once.
        _host.RunFrames(10);
        Assert.Null(Loader);
        Assert.False(SceneLoader.IsActive);
        Assert.Single(seen);
    }

    [Fact]
    public void A_long_frame_advances_the_fade_by_at_most_35_ms()
    {
        // A 0.2 s frame would move a 0.4 s fade to alpha 0.5; limited to 35 ms it reaches only
        // 0.0875.
        Start(frameDelta: 0.2f);
        SceneLoader.Load(To, 0.4f, null);
        _host.RunFrames(1);
        Assert.InRange(Loader!.Alpha, 0.035f / 0.4f - 1e-4f, 0.035f / 0.4f + 1e-4f);
    }

    [Fact]
    public void Time_scale_does_not_slow_the_fade()
    {
        Start();
        // At scale 0 scaled time stands still, so the fade can finish only by counting unscaled
        // time.
        Time.TimeScale = 0f;
        SceneLoader.Load(To, 0.1f, null);
        _host.RunUntil(() => SceneManager.ActiveScene.Name == To, 60);
        _host.RunUntil(() => !SceneLoader.IsActive, 60);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void An_unknown_scene_is_refused_instead_of_covering_the_screen_for_good()
    {
        Start();
        using var log = new LogCapture();
        // The log capture is opened before the call so that it sees the error, and the callback
        // throws if it is ever run.
        SceneLoader.Load("No such scene", 0.1f, () => throw new InvalidOperationException("never"));
        _host.RunFrames(30);
        Assert.False(SceneLoader.IsActive);
        Assert.Null(Loader);
        Assert.Equal(From, SceneManager.ActiveScene.Name);
        Assert.Contains(log.Errors, e => e.Contains("No such scene"));
    }

    /// <summary>
    /// A type outside the enum, such as 42, falls back to the gameplay scene instead of failing.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Simple, "GameplayScene")]
    [InlineData(LevelType.Hostage, "GameplayScene")]
    [InlineData(LevelType.Boss, "GameplayScene")]
    [InlineData(LevelType.Hard, "GameplayScene")]
    [InlineData(LevelType.CoverMode, "CoverMode")]
    [InlineData(LevelType.BossMode, "BossMode")]
    [InlineData(LevelType.DestroyBossMode, "DestroyBossMode")]
    [InlineData((LevelType)42, "GameplayScene")]
    public void The_scene_of_a_level_follows_its_type(LevelType type, string scene)
    {
        Assert.Equal(scene, LevelSceneLoader.GetSceneName(type));
    }
}
