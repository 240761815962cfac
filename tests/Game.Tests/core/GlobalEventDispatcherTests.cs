/*
 * Pins down the contract of the shared event dispatcher: listeners run in registration order, only
 * for the event's exact class, and an exception from one reaches the caller of Dispatch. The tests
 * work on the single global instance, so each has to begin with it emptied. They register small
 * lambdas that write to a log or counter, dispatch events and check what was recorded.
 */
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Tests.Core;

public class GlobalEventDispatcherTests
{
    private sealed class Ping : GameEvent;
    private sealed class Pong : GameEvent;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this runs before every one and
    /// drops listeners left on the shared instance.
    /// </summary>
    public GlobalEventDispatcherTests() => GlobalEventDispatcher.Instance.Clear();

    [Fact]
    public void ListenersRunInOrderAndRemovalTakesTheLastRegistration()
    {
        var d = GlobalEventDispatcher.Instance;
        var log = new List<string>();
        Action<Ping> a = _ => log.Add("A");
        Action<Ping> b = _ => log.Add("B");
        d.Dispatch(new Ping()); // nobody listens: nothing happens
        d.AddListener(a);
        d.AddListener(b);
        d.AddListener(a);
        d.Dispatch(new Ping());
        Assert.Equal("ABA", string.Concat(log));
        log.Clear();
        // Listeners are A, B, A at this point. Taking the last A leaves "AB", while taking the
        // first would leave "BA".
        d.RemoveListener(a);
        d.Dispatch(new Ping());
        Assert.Equal("AB", string.Concat(log));
    }

    [Fact]
    public void OnlyTheExactClassIsHeardAndEmptyEntriesAreDropped()
    {
        var d = GlobalEventDispatcher.Instance;
        var pings = 0;
        Action<Ping> p = _ => pings++;
        d.AddListener(p);
        d.Dispatch(new Pong());
        Assert.Equal(0, pings);
        d.RemoveListener(p);
        Assert.Equal(0, d.ListenedClassCount);
        d.RemoveListener(p); // no entry: nothing happens
        d.Dispatch(new Ping());
        Assert.Equal(0, pings);
    }

    [Fact]
    public void ListenerRemovingItselfStillRunsForTheCurrentDispatch()
    {
        var d = GlobalEventDispatcher.Instance;
        var calls = 0;
        var others = 0;
        Action<Ping>? self = null;
        // The lambda needs its own delegate to unregister, so the variable is declared as null
        // first and captured.
        self = _ => { calls++; d.RemoveListener(self!); };
        d.AddListener(self);
        d.AddListener<Ping>(_ => others++);
        d.Dispatch(new Ping());
        d.Dispatch(new Ping());
        Assert.Equal(1, calls);
        Assert.Equal(2, others);
    }

    [Fact]
    public void ThrowingListenerEndsTheDispatchAndClearDropsEverything()
    {
        var d = GlobalEventDispatcher.Instance;
        var after = 0;
        d.AddListener<Ping>(_ => throw new InvalidOperationException("x"));
        d.AddListener<Ping>(_ => after++);
        Assert.Throws<InvalidOperationException>(() => d.Dispatch(new Ping()));
        Assert.Equal(0, after);
        d.AddListener<Pong>(_ => after++);
        d.Clear();
        d.Dispatch(new Ping());
        d.Dispatch(new Pong());
        Assert.Equal(0, after);
        Assert.Equal(0, d.ListenedClassCount);
    }
}
