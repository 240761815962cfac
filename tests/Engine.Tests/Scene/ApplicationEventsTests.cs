/*
 * Checks how the host reports changes in the window's focus and minimised state. The tests set
 * that state on the headless window and run a frame, in which the host compares it with what it
 * last saw and tells its own listeners first, then the active handlers. Listeners and
 * ApplicationProbes write into one journal, so its order is the order of the calls.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

public class ApplicationEventsTests
{
    // Each step is the window's state for one frame: F focused or f not, M minimised or m not.
    [Theory]
    [InlineData("Fm Fm", "")]
    [InlineData("fm fm Fm", "host focus False|a focus False|c focus False|host focus True|a focus True|c focus True")]
    [InlineData("fM FM", "host pause True|a pause True|c pause True|host focus False|a focus False|c focus False|" +
                         "host focus True|a focus True|c focus True")]
    [InlineData("FM Fm", "host pause True|a pause True|c pause True|host pause False|a pause False|c pause False")]
    public void Changes_are_told_once_to_the_host_then_to_active_handlers(string steps, string expected)
    {
        using var t = TestHost.Create();
        var journal = new List<string>();
        t.Host.FocusChanged += f => journal.Add($"host focus {f}");
        t.Host.PauseChanged += p => journal.Add($"host pause {p}");
        var a = new GameObject("a");
        var child = new GameObject("child");
        child.Transform.SetParent(a.Transform, false);
        Probe(a, journal, "a");
        Probe(child, journal, "c");
        // Neither this disabled component nor the one on the inactive object below may appear in
        // the journal.
        Probe(new GameObject("disabled"), journal, "disabled").Enabled = false;
        var hidden = new GameObject("hidden");
        Probe(hidden, journal, "hidden");
        hidden.SetActive(false);
        // The journal is not cleared after this frame, so starting up focused and not minimised
        // must itself report nothing.
        t.RunFrames(1);
        var window = t.Backend.HeadlessWindow;
        foreach (var step in steps.Split(' '))
        {
            // From that start "fM" changes both states, and pause is told before focus; a
            // following "FM" changes only focus, so pause is not told again.
            window.IsFocused = step[0] == 'F';
            window.IsMinimized = step[1] == 'M';
            t.RunFrames(1);
            Assert.Equal((window.IsFocused, window.IsMinimized), (t.Host.HasFocus, t.Host.IsPaused));
        }
        Assert.Equal(expected, string.Join("|", journal));
    }

    [Fact]
    public void A_listener_or_handler_that_throws_does_not_keep_the_others_from_hearing()
    {
        using var t = TestHost.Create();
        using var log = new LogCapture();
        var journal = new List<string>();
        t.Host.FocusChanged += _ => throw new InvalidOperationException("listener");
        t.Host.FocusChanged += f => journal.Add($"host focus {f}");
        // Both throwers come before a working counterpart, so "second" is reached only if each
        // call is guarded by itself. The two logged errors are the listener's and this probe's.
        Probe(new GameObject("first"), journal, "first").Throws = true;
        Probe(new GameObject("second"), journal, "second");
        t.Backend.HeadlessWindow.IsFocused = false;
        t.RunFrames(1);
        Assert.Equal(["host focus False", "first focus False", "second focus False"], journal);
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void Polling_a_window_whose_state_stays_the_same_allocates_nothing()
    {
        using var t = TestHost.Create();
        Probe(new GameObject("listener"), new List<string>(), "a");
        t.Backend.HeadlessWindow.IsFocused = false;
        // This frame reports the loss of focus, so the measured polls find nothing new to tell.
        t.RunFrames(1);
        Assert.Equal(0, SteadyAllocation.Bytes(() =>
        {
            for (int i = 0; i < 100; i++) t.Host.PollApplicationState();
        }));
        Assert.False(t.Host.HasFocus);
    }

    private static ApplicationProbe Probe(GameObject go, List<string> journal, string label)
    {
        var p = go.AddComponent<ApplicationProbe>();
        p.Journal = journal;
        p.Label = label;
        return p;
    }
}
