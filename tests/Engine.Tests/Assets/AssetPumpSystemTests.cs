/*
 * Checks how asynchronous loads fit into the frame loop when a TestHost pumps the completions.
 * Loader requests an asset in its first Update, yields the request from a routine and records each
 * step with its frame number, and the tests compare that record. Within a frame, completions come
 * first, then Update, then the routines that waited on the request.
 */
using System.Collections;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using AssetStore = Chunkshot.Engine.Assets.Assets;

namespace Chunkshot.Engine.Tests.Assets;

public sealed class AssetPumpSystemTests : AssetsFixture
{
    private sealed class Loader : Behaviour
    {
        public readonly List<string> Events = new();
        public string Path = "Texts/Hello";
        public AssetRequest<TextAsset>? Request;

        protected internal override void Update()
        {
            if (Request == null)
            {
                Request = AssetStore.LoadAsync<TextAsset>(Path);
                Request.Completed += r => Events.Add($"completed@{Time.FrameCount}:{r.Asset?.Text}");
                StartRoutine(WaitFor(Request));
            }
            // Recorded after the request is made, so the first entry shows that a fresh request is
            // not done within its own frame.
            Events.Add($"update@{Time.FrameCount}:{Request.IsDone}");
        }

        private IEnumerator WaitFor(AssetRequest<TextAsset> request)
        {
            yield return request;
            Events.Add($"resumed@{Time.FrameCount}:{request.Asset?.Text}");
        }
    }

    [Fact]
    public void The_frame_after_a_request_sees_it_done_and_a_yielding_routine_resumes()
    {
        using var t = TestHost.Create(); // the host pumps completions itself
        AssetStore.RegisterMemory("Texts/Hello", new TextAsset("Hello", "hi"));
        var loader = new GameObject("loader").AddComponent<Loader>();

        t.RunFrames(1);
        // Still the number of the frame that just ran, the one in which the request was made.
        int first = Time.FrameCount;
        t.RunFrames(2);

        Assert.Equal(
        [
            $"update@{first}:False",
            $"completed@{first + 1}:hi",
            $"update@{first + 1}:True",
            $"resumed@{first + 1}:hi",
            $"update@{first + 2}:True",
        ], loader.Events);
    }

    [Fact]
    public void A_headless_host_waits_for_file_reads_so_they_arrive_on_the_next_frame()
    {
        // The host must exist before Root is set, or creating it would undo the test's folder.
        using var t = TestHost.Create(); // a new host resets the content folder
        AssetStore.Root = Temp.Path;
        Temp.Write("Texts/Slow.txt", "slow");
        // Slows the read so that it would probably miss the next frame if the host did not wait
        // for it.
        AssetFileReader.BeforeRead = _ => Thread.Sleep(50);
        var loader = new GameObject("loader").AddComponent<Loader>();
        loader.Path = "Texts/Slow";

        t.RunFrames(2);

        // FrameCount is now that of the second frame, one after the request.
        Assert.Contains($"completed@{Time.FrameCount}:slow", loader.Events);
    }
}
