/*
 * Checks loading scenes by name: replacing the current one, building one over several frames, and
 * asking for a name that is not registered. Builders registered with SceneManager create the
 * objects, a requested load takes effect while the host plays frames, and GameObject.Find shows
 * what exists afterwards.
 */
using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

public class SceneLoadingTests
{
    private sealed class Marker : Behaviour
    {
        public static int Destroyed;
        protected internal override void OnDestroy() => Destroyed++;
    }

    [Fact]
    public void SingleLoadReplacesScenesButKeepsPersistentObjects()
    {
        using var t = TestHost.Create();
        // The counter is static and outlives a test, so it must start from zero here.
        Marker.Destroyed = 0;
        SceneManager.Register("A", s => new GameObject("inA").AddComponent<Marker>());
        SceneManager.Register("B", s => new GameObject("inB"));
        var loaded = new List<string>();
        SceneManager.SceneLoaded += (s, m) => loaded.Add(s.Name);
        SceneManager.LoadScene("A");
        Assert.Empty(loaded); // takes effect next frame
        t.RunFrames(1);
        var keeper = new GameObject("keeper");
        // Made while A is loaded, so this call is what lets it survive the change to B.
        GameObject.DontDestroyOnLoad(keeper);
        Assert.NotNull(GameObject.Find("inA"));
        SceneManager.LoadScene("B");
        t.RunFrames(1);
        Assert.Equal(new[] { "A", "B" }, loaded);
        Assert.Null(GameObject.Find("inA"));
        Assert.NotNull(GameObject.Find("inB"));
        Assert.Same(keeper, GameObject.Find("keeper"));
        Assert.Equal(1, Marker.Destroyed);
        Assert.Equal("B", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void AsyncLoadReportsProgressWaitsForActivationAndBuildsOverFrames()
    {
        using var t = TestHost.Create();
        SceneManager.Register("Slow", SlowBuild);
        var op = SceneManager.LoadSceneAsync("Slow");
        // Must be set before any frame runs, or the scene could activate before the progress is
        // checked.
        op.AllowSceneActivation = false;
        t.RunFrames(5);
        // Progress stops at 0.9 for as long as activation is held back, however many frames pass.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        op.AllowSceneActivation = true;
        var frames = t.RunUntil(() => op.IsDone, 20);
        Assert.True(frames >= 3);
        Assert.NotNull(GameObject.Find("part2"));
    }

    /// <summary>
    /// The builder runs in stages split by its yields. The last object comes after the final yield,
    /// so finding part2 shows that it ran to its end.
    /// </summary>
    private static IEnumerator SlowBuild(Scenes.Scene scene)
    {
        new GameObject("part0");
        yield return 0.3f;
        new GameObject("part1");
        yield return 0.6f;
        new GameObject("part2");
    }

    [Fact]
    public void UnknownSceneLeavesEverythingInPlace()
    {
        using var t = TestHost.Create();
        var a = new GameObject("stay");
        SceneManager.LoadScene("NoSuchScene");
        t.RunFrames(1);
        Assert.False(a.IsDestroyed);
        // For an unknown name the operation comes back already done, so a caller waiting on IsDone
        // does not wait forever.
        Assert.True(SceneManager.LoadSceneAsync("NoSuchScene").IsDone);
    }
}
