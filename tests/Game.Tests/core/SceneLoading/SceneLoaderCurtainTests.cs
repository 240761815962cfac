using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.SceneLoading;

namespace Chunkshot.Game.Tests.Core.SceneLoading;

/// <summary>
/// A change made under a still picture of the old screen: the new scene is built at once and runs while the fade
/// darkens the picture; the picture goes when the fade has covered it, and the fade then goes on as any load.
/// </summary>
public sealed class SceneLoaderCurtainTests : IDisposable
{
    private const string From = "SceneLoaderCurtainTests.From";
    private const string To = "SceneLoaderCurtainTests.To";
    private const string Slow = "SceneLoaderCurtainTests.Slow";
    private const string Sliced = "SceneLoaderCurtainTests.Sliced";
    private const int SlowBuildFrames = 40;
    private const int Slices = 5;
    private readonly TestHost _host;

    public SceneLoaderCurtainTests()
    {
        _host = TestHost.Create();
        SceneManager.Register(From, _ => new GameObject("old"));
        SceneManager.Register(To, _ => new GameObject("new"));
        SceneManager.Register(Slow, BuildSlowly);
        SceneManager.RegisterInSlices(Sliced, BuildInSlices);
        SceneManager.LoadScene(From);
        _host.RunFrames(1);
    }

    private static IEnumerator BuildInSlices(Scene scene)
    {
        for (int i = 0; i < Slices; i++)
        {
            new GameObject($"slice{i}").AddComponent<StartWatch>();
            yield return null;
        }
    }

    /// <summary>Notes the frame its start came on.</summary>
    private sealed class StartWatch : Behaviour
    {
        public int StartedOn = -1;
        protected override void Start() => StartedOn = Time.FrameCount;
    }

    private static IEnumerator BuildSlowly(Scene scene)
    {
        for (int i = 0; i < SlowBuildFrames; i++) yield return null;
        new GameObject("new");
    }

    public void Dispose() => _host.Dispose();

    private static SceneLoader? Loader => GameObject.Find("SceneLoader(Clone)")?.GetComponent<SceneLoader>();
    private static ScreenCurtain? Curtain => GameObject.Find("ScreenCurtain")?.GetComponent<ScreenCurtain>();

    /// <summary>One line a frame: scene, fade alpha, whether the curtain shows, and the callbacks so far.</summary>
    private List<(string Scene, float Alpha, bool Curtain, int Calls)> Run(string scene, float fade, Func<bool> until) =>
        Run(callback => SceneLoader.LoadUnderCurtain(scene, fade, callback, ScreenCurtain.OfThisFrame()), until);

    private List<(string Scene, float Alpha, bool Curtain, int Calls)> Run(Action<Action> load, Func<bool> until)
    {
        int calls = 0;
        load(() => calls++);
        var frames = new List<(string, float, bool, int)>();
        for (int i = 0; i < 300 && !until(); i++)
        {
            _host.RunFrames(1);
            frames.Add((SceneManager.ActiveScene.Name, Loader?.Alpha ?? -1f, Curtain?.IsShowing ?? false, calls));
        }
        return frames;
    }

    [Fact]
    public void The_new_scene_runs_under_the_picture_while_it_darkens_and_shows_once_covered()
    {
        var frames = Run(To, 0.1f, () => !SceneLoader.IsActive);
        Assert.Equal(To, frames[0].Scene); // built on the first frame, the old one gone
        Assert.Null(GameObject.Find("old"));

        int covered = frames.FindIndex(f => f.Alpha >= 1f);
        Assert.True(covered > 2, "the fade covers over several frames");
        // The picture is of the frame that asked for it, so it shows from the frame after.
        Assert.All(frames[1..covered], f => Assert.True(f.Curtain && f.Calls == 0 && f.Alpha < 1f, "under the picture, before the callback"));
        Assert.True(frames[..covered].Zip(frames[1..covered]).All(p => p.Second.Alpha >= p.First.Alpha), "covering only darkens");
        // The frame the cover completes: the picture goes and the callback runs; the next frame is skipped, covered.
        Assert.Equal((To, 1f, false, 1), frames[covered]);
        Assert.Equal((To, 1f, false, 1), frames[covered + 1]);
        Assert.True(frames[covered + 2].Alpha < 1f, "uncovering starts");
        Assert.Null(Curtain);
        Assert.Null(Loader);
        Assert.Equal(1, frames[^1].Calls);
        Assert.False(Screen.CamerasHidden, "the cameras draw again once the picture is gone");
    }

    [Fact]
    public void A_scene_still_building_when_the_fade_has_covered_is_waited_for_under_the_full_cover()
    {
        var frames = Run(Slow, 0.1f, () => !SceneLoader.IsActive);
        int built = frames.FindIndex(f => f.Calls == 1);
        int covered = frames.FindIndex(f => f.Alpha >= 1f);
        Assert.True(built > covered + 5, $"the build ends on frame {built}, after the cover on {covered}");
        Assert.All(frames[covered..(built + 2)], f => Assert.Equal(1f, f.Alpha));
        Assert.All(frames[(covered + 1)..], f => Assert.False(f.Curtain));
        Assert.NotNull(GameObject.Find("new"));
        Assert.False(SceneLoader.IsActive);
    }

    [Fact]
    public void A_scene_chosen_over_the_next_frames_is_built_a_slice_a_frame_and_the_fade_keeps_its_order()
    {
        int askedOn = Time.FrameCount;
        var askedFor = new List<int>();
        var buildingOn = new List<int>();
        // The first answer is "not yet": choosing takes two frames.
        var frames = Run(callback => SceneLoader.LoadUnderCurtain(() =>
        {
            askedFor.Add(Time.FrameCount);
            return askedFor.Count == 1 ? null : Sliced;
        }, 0.2f, callback, ScreenCurtain.OfThisFrame()), () =>
        {
            if (SceneManager.ActiveScene.IsBuilding) buildingOn.Add(Time.FrameCount);
            return !SceneLoader.IsActive;
        });
        // frames[i] is the state after frame askedOn + 1 + i.
        int FrameOf(int index) => askedOn + 1 + index;
        // Chosen under the fade, asked once a frame from the frame after the ask; the old scene stays meanwhile.
        Assert.Equal([FrameOf(0), FrameOf(1)], askedFor);
        Assert.Equal(From, frames[1].Scene);
        Assert.True(frames[0].Alpha > 0f, "the fade has begun while the scene is chosen");
        // One slice a frame from the next frame on.
        Assert.Equal(Enumerable.Range(FrameOf(2), Slices), buildingOn);
        int complete = buildingOn[^1] + 1;
        // Nothing of the scene starts before its last slice; all of it starts on the frame it is complete.
        var starts = Enumerable.Range(0, Slices).Select(i => GameObject.Find($"slice{i}")!.GetComponent<StartWatch>()!.StartedOn).Distinct();
        Assert.Equal([complete], starts);

        // The cover only darkens; the callback comes once, on the frame it is complete, then one skipped frame.
        int covered = frames.FindIndex(f => f.Alpha >= 1f);
        Assert.True(FrameOf(covered) > complete, "the slices end under the cover");
        Assert.True(frames[..covered].Zip(frames[1..covered]).All(p => p.Second.Alpha >= p.First.Alpha));
        Assert.All(frames[..covered], f => Assert.Equal(0, f.Calls));
        Assert.Equal((Sliced, 1f, false, 1), frames[covered]);
        Assert.Equal((Sliced, 1f, false, 1), frames[covered + 1]);
        Assert.True(frames[covered + 2].Alpha < 1f, "uncovering starts");
        Assert.Null(Loader);
    }

    [Theory]
    [InlineData("unknown")]
    [InlineData("throws")]
    public void A_chosen_scene_that_is_unknown_or_cannot_be_chosen_leaves_the_old_scene_uncovered(string chooser)
    {
        Func<string> choose = chooser == "unknown" ? () => "No such scene" : () => throw new InvalidOperationException("no plan");
        SceneLoader.LoadUnderCurtain(choose, 0.1f, null, ScreenCurtain.OfThisFrame());
        _host.RunFrames(3);
        Assert.Null(Curtain);
        Assert.Null(Loader);
        Assert.False(SceneLoader.IsActive);
        Assert.False(Screen.CamerasHidden);
        Assert.Equal(From, SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Headless_the_curtain_is_the_fade_colour_at_full_cover_and_hides_the_cameras()
    {
        SceneLoader.LoadUnderCurtain(To, 0.4f, null, ScreenCurtain.OfThisFrame());
        _host.RunFrames(2);
        Assert.True(Curtain!.IsShowing);
        Assert.True(Loader!.Alpha < 1f);
        Assert.False(Curtain.HasPicture);
        Assert.True(Screen.CamerasHidden);
    }

    [Fact]
    public void A_curtain_for_an_unknown_scene_goes_at_once()
    {
        SceneLoader.LoadUnderCurtain("No such scene", 0.1f, null, ScreenCurtain.OfThisFrame());
        _host.RunFrames(3);
        Assert.Null(Curtain);
        Assert.False(SceneLoader.IsActive);
        Assert.False(Screen.CamerasHidden);
        Assert.Equal(From, SceneManager.ActiveScene.Name);
    }
}
