using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

/// <summary>
/// A scene registered in slices: a load in slices builds one slice a frame and holds the scene (awake, but nothing
/// of it starts, updates, runs a routine or steps physics) until the last; a plain load builds it in one frame.
/// </summary>
public sealed class SceneSlicesTests : IDisposable
{
    private const string Sliced = "SceneSlicesTests.Sliced";
    private const string Other = "SceneSlicesTests.Other";
    private const int Slices = 4;
    private readonly TestHost _host;
    private readonly List<string> _log = new();
    private int _frame;

    /// <summary>Writes each of its callbacks with the frame it came on.</summary>
    private sealed class Recorder : Behaviour
    {
        [ThreadStatic] public static SceneSlicesTests? Test;
        private void Write(string what) => Test!._log.Add($"{Test._frame} {GameObject.Name}.{what}");
        protected internal override void Awake() => Write("Awake");
        protected internal override void Start()
        {
            Write("Start");
            StartRoutine(Ticks());
        }
        protected internal override void Update() => Write("Update");
        protected internal override void LateUpdate() => Write("LateUpdate");
        protected internal override void FixedUpdate() => Write("FixedUpdate");

        private IEnumerator Ticks()
        {
            while (true)
            {
                yield return null;
                Write("Routine");
            }
        }
    }

    /// <summary>Only counts its fixed steps, from a scene that is not held.</summary>
    private sealed class FixedCounter : Behaviour
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    /// <summary>Starts a routine in its Awake, which resumes only once the scene is complete.</summary>
    private sealed class AwakeRoutine : Behaviour
    {
        public int Resumed;
        protected internal override void Awake() => StartRoutine(Count());

        private IEnumerator Count()
        {
            while (true)
            {
                yield return null;
                Resumed++;
            }
        }
    }

    public SceneSlicesTests()
    {
        _host = TestHost.Create();
        Recorder.Test = this;
        SceneManager.RegisterInSlices(Sliced, BuildInSlices);
        SceneManager.Register(Other, _ => new GameObject("other"));
    }

    public void Dispose() => _host.Dispose();

    private IEnumerator BuildInSlices(Engine.Scenes.Scene scene)
    {
        for (int i = 0; i < Slices; i++)
        {
            var go = new GameObject($"part{i}");
            go.AddComponent<Recorder>();
            if (i == 0) go.AddComponent<AwakeRoutine>();
            yield return null;
        }
    }

    private void Frame()
    {
        _frame++;
        _host.RunFrames(1);
    }

    private List<string> Of(string part) => _log.Where(l => l.Contains($" {part}.")).ToList();

    [Fact]
    public void A_load_in_slices_makes_one_slice_a_frame_and_nothing_of_it_runs_before_the_last()
    {
        var loaded = new List<int>();
        SceneManager.SceneLoaded += (s, _) => loaded.Add(_frame);
        var op = SceneManager.LoadSceneInSlices(Sliced);
        var parts = new List<int>();
        for (int i = 0; i < Slices + 3; i++)
        {
            Frame();
            parts.Add(Enumerable.Range(0, Slices).Count(p => GameObject.Find($"part{p}") != null));
        }

        // One slice a frame from the frame the load takes effect; the scene is complete on the frame after the last.
        Assert.Equal([1, 2, 3, 4, 4, 4, 4], parts);
        int complete = Slices + 1;
        Assert.Equal([complete], loaded);
        Assert.True(op.IsDone);
        for (int p = 0; p < Slices; p++)
        {
            var lines = Of($"part{p}");
            // Awake as each object is made; every other callback only from the frame the scene is complete.
            Assert.Equal($"{p + 1} part{p}.Awake", lines[0]);
            Assert.All(lines.Skip(1), l => Assert.True(int.Parse(l.Split(' ')[0]) >= complete, l));
            Assert.Equal($"{complete} part{p}.Start", lines[1]);
            Assert.Contains($"{complete} part{p}.Update", lines);
            Assert.Contains($"{complete} part{p}.FixedUpdate", lines);
        }
        // Every part starts before any part updates: the scene starts as one.
        int lastStart = _log.FindLastIndex(l => l.EndsWith(".Start"));
        int firstUpdate = _log.FindIndex(l => l.EndsWith(".Update") || l.EndsWith(".FixedUpdate"));
        Assert.True(lastStart < firstUpdate);
        // A routine its Awake started resumes from the frame the scene is complete on.
        Assert.Equal(Slices + 3 - complete + 1, GameObject.Find("part0")!.GetComponent<AwakeRoutine>()!.Resumed);
    }

    [Fact]
    public void No_fixed_step_runs_while_a_scene_is_held_and_objects_outside_it_go_on_updating()
    {
        var keeper = new GameObject("keeper");
        GameObject.DontDestroyOnLoad(keeper);
        var counter = keeper.AddComponent<FixedCounter>();
        for (int i = 0; i < 3; i++) Frame();
        int before = counter.Steps;
        Assert.True(before > 0, "the host steps physics every frame here");
        SceneManager.LoadSceneInSlices(Sliced);
        for (int i = 0; i < Slices; i++) Frame();
        Assert.Equal(before, counter.Steps);
        for (int i = 0; i < 3; i++) Frame();
        Assert.True(counter.Steps > before, "fixed steps come back with the complete scene");
    }

    [Fact]
    public void A_plain_load_builds_every_slice_in_one_frame()
    {
        SceneManager.LoadScene(Sliced);
        Frame();
        Assert.All(Enumerable.Range(0, Slices), p => Assert.NotNull(GameObject.Find($"part{p}")));
        Assert.All(Enumerable.Range(0, Slices), p => Assert.Contains($"1 part{p}.Start", _log));
        Assert.False(SceneManager.ActiveScene.IsBuilding);
    }

    [Fact]
    public void A_scene_replaced_while_it_builds_is_dropped_and_holds_nothing()
    {
        var loaded = new List<string>();
        SceneManager.SceneLoaded += (s, _) => loaded.Add(s.Name);
        var op = SceneManager.LoadSceneInSlices(Sliced);
        Frame();
        Frame();
        SceneManager.LoadScene(Other);
        for (int i = 0; i < Slices; i++) Frame();
        Assert.Equal([Other], loaded);
        Assert.Null(GameObject.Find("part2"));
        Assert.DoesNotContain(_log, l => l.EndsWith(".Start"));
        Assert.False(op.IsDone);
        var counter = GameObject.Find("other")!.AddComponent<FixedCounter>();
        for (int i = 0; i < 3; i++) Frame();
        Assert.True(counter.Steps > 0, "no scene is held any more");
    }

    [Fact]
    public void A_slice_that_throws_ends_the_build_with_what_it_made()
    {
        SceneManager.RegisterInSlices("SceneSlicesTests.Throws", ThrowingBuild);
        var op = SceneManager.LoadSceneInSlices("SceneSlicesTests.Throws");
        for (int i = 0; i < 3; i++) Frame();
        Assert.True(op.IsDone);
        Assert.NotNull(GameObject.Find("before"));
        Assert.False(SceneManager.ActiveScene.IsBuilding);
    }

    private static IEnumerator ThrowingBuild(Engine.Scenes.Scene scene)
    {
        new GameObject("before");
        yield return null;
        throw new InvalidOperationException("a slice fails");
    }
}
