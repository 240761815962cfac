/*
 * Checks what a hold on the store's flush delays. Values set with SetIntMayWait stay in memory
 * while the rule returns true, whereas SetInt, SetString and DeleteKey are written at the end of
 * their frame and take the waiting values along. The constructor installs a rule that reads
 * _holding, and frames of a headless host drive the flush. OnDisk opens the file afresh, so a test
 * can compare the disk with the store's memory at a given point.
 */
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Storage;

public sealed class StoreFlushHoldTests : IDisposable
{
    private readonly TestHost _test = TestHost.Create(); // its own temporary data folder, the store flushed each frame
    private readonly LogCapture _log = new();
    private readonly Func<bool> _rule;
    private readonly string _file;
    private bool _holding = true;

    public StoreFlushHoldTests()
    {
        _file = DataFolders.StoreFile; // the host's folder; kept for reading after it has shut down
        // The lambda reads the field on each call, so a test lifts the hold by setting _holding to
        // false. The delegate is kept because ReleaseHold must be given the same instance.
        _rule = () => _holding;
        KeyValueStore.HoldFlushWhile(_rule);
        _test.RunFrames(1);
    }

    public void Dispose()
    {
        // The host goes first, since its shutdown still writes to the store in its own folder.
        _test.Dispose();
        KeyValueStore.Close();
        DataFolders.Configure(null);
        _log.Dispose();
    }

    // What a crash would find: the file as it is now, the store in memory left alone.
    private int OnDisk(string key) => new KeyValueFile(_file).GetInt(key, -1);

    /// <summary>
    /// Each name picks a branch of the switch below; "quit" has no case of its own and takes the
    /// default branch, which disposes the host.
    /// </summary>
    public static TheoryData<string> Moments => new() { "hold lifted", "focus lost", "background", "scene loaded", "quit" };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_value_that_may_wait_stays_in_memory_while_held_and_is_on_disk_after_each_moment_that_ends_the_wait(string moment)
    {
        KeyValueStore.SetIntMayWait("Clock", 100);
        _test.RunFrames(3);
        // -1 is the fallback OnDisk passes to GetInt, so it means the key is not in the file.
        Assert.Equal(-1, OnDisk("Clock"));
        Assert.Equal(100, KeyValueStore.GetInt("Clock"));

        switch (moment)
        {
            case "hold lifted":
                _holding = false;
                _test.RunFrames(1);
                break;
            case "focus lost":
                _test.Backend.HeadlessWindow.IsFocused = false;
                _test.RunFrames(1);
                break;
            case "background":
                _test.Backend.HeadlessWindow.IsMinimized = true;
                _test.RunFrames(1);
                break;
            case "scene loaded":
                SceneManager.Register("store-hold-next", _ => { });
                SceneManager.LoadScene("store-hold-next");
                _test.RunFrames(1);
                break;
            default:
                _test.Host.Dispose();
                break;
        }

        Assert.Equal(100, OnDisk("Clock"));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Losing_the_focus_writes_what_waited_before_the_frame_goes_on()
    {
        KeyValueStore.SetIntMayWait("Clock", 7);
        _test.RunFrames(1);
        // Differs from both 7 and the -1 of a missing key, so a failure tells a handler that never
        // ran from one that ran before the write.
        int seenAtFocusLoss = -2;
        _test.Host.FocusChanged += _ => seenAtFocusLoss = OnDisk("Clock");

        _test.Backend.HeadlessWindow.IsFocused = false;
        _test.RunFrames(1);

        Assert.Equal(7, seenAtFocusLoss);
    }

    [Fact]
    public void While_held_only_the_frames_with_an_urgent_change_write_and_they_take_the_waiting_values_along()
    {
        KeyValueStore.SetIntMayWait("Clock", 1);
        _test.RunFrames(1);
        Assert.Equal((-1, -1), (OnDisk("Clock"), OnDisk("Coins")));

        KeyValueStore.SetInt("Coins", 250);
        _test.RunFrames(1);
        Assert.Equal((1, 250), (OnDisk("Clock"), OnDisk("Coins")));

        KeyValueStore.SetIntMayWait("Clock", 2);
        KeyValueStore.SetString("Owned", "1,2");
        _test.RunFrames(1);
        Assert.Equal((2, "1,2"), (OnDisk("Clock"), new KeyValueFile(_file).GetString("Owned")));

        KeyValueStore.SetIntMayWait("Clock", 3);
        KeyValueStore.DeleteKey("Coins");
        _test.RunFrames(1);
        // Deleting counts as urgent: it carries the waiting Clock value 3 to disk, and Coins falls
        // back to -1 because its key is gone.
        Assert.Equal((3, -1), (OnDisk("Clock"), OnDisk("Coins")));
    }

    [Fact]
    public void A_crash_while_held_loses_only_the_values_that_may_wait()
    {
        KeyValueStore.SetInt("Coins", 40);
        KeyValueStore.SetIntMayWait("Clock", 10);
        _test.RunFrames(1);
        KeyValueStore.SetIntMayWait("Clock", 11);
        KeyValueStore.SetIntMayWait("Lessons", 4);
        // These five frames write nothing. The file keeps Clock at 10, which went along with Coins
        // in the first frame, while 11 and Lessons exist only in memory.
        _test.RunFrames(5);

        // No shutdown: the file is what a killed process leaves.
        var found = new KeyValueFile(_file);

        Assert.Null(found.DamagedCopyPath);
        Assert.Equal((40, 10, -1), (found.GetInt("Coins"), found.GetInt("Clock"), found.GetInt("Lessons", -1)));
    }

    [Fact]
    public void Without_a_hold_a_value_that_may_wait_is_written_at_the_end_of_its_frame()
    {
        KeyValueStore.ReleaseHold(_rule);
        KeyValueStore.SetIntMayWait("Clock", 5);

        _test.RunFrames(1);

        Assert.Equal(5, OnDisk("Clock"));
    }

    [Fact]
    public void A_hold_replaced_by_another_is_not_lifted_by_the_first_rules_release()
    {
        Func<bool> other = () => true;
        KeyValueStore.HoldFlushWhile(other);
        // Release compares the rule it is given with the one in force. _rule was replaced by
        // other, so this call changes nothing.
        KeyValueStore.ReleaseHold(_rule);
        KeyValueStore.SetIntMayWait("Clock", 9);
        _test.RunFrames(1);
        Assert.Equal(-1, OnDisk("Clock"));

        KeyValueStore.ReleaseHold(other);
        _test.RunFrames(1);
        Assert.Equal(9, OnDisk("Clock"));
    }

    [Fact]
    public void A_held_frame_end_after_a_new_clock_value_makes_no_garbage()
    {
        var flush = _test.Host.GetSystem<StoreFlushSystem>()!;
        // Warm-up rounds, so that one-time allocations of the first calls are not counted.
        // OnEndFrame is called directly to keep the rest of a frame out of the measurement.
        for (int i = 0; i < 3; i++)
        {
            KeyValueStore.SetIntMayWait("Clock", 1000 + i);
            flush.OnEndFrame();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            KeyValueStore.SetIntMayWait("Clock", 2000 + i);
            flush.OnEndFrame();
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        _holding = false;
        flush.OnEndFrame();
        // The last measured round set 2000 + 9, so the allocation-free rounds did keep their value
        // for the later write.
        Assert.Equal(2009, OnDisk("Clock"));
    }
}
