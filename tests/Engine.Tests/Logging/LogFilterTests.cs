/*
 * Checks which messages the log delivers and how it treats the handlers that receive them. A
 * LogCapture, created anew for each test, collects type and text pairs, and the tests compare it
 * with what was sent through Log. The filter and the on/off switch are process-wide, so the class
 * joins the collection that does not run in parallel with others.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Logging;

/// <summary>
/// Leaving this collection would let another test change the filter between setting it and writing
/// the message.
/// </summary>
[Collection(ProcessLogCollection.Name)]
public sealed class LogFilterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the capture starts without messages from
    /// earlier rows.
    /// </summary>
    private readonly LogCapture _capture = new();

    public void Dispose() => _capture.Dispose();

    [Theory]
    // filter Log: everything
    [InlineData(LogType.Log, LogType.Log, true)]
    [InlineData(LogType.Log, LogType.Warning, true)]
    [InlineData(LogType.Log, LogType.Assert, true)]
    [InlineData(LogType.Log, LogType.Error, true)]
    [InlineData(LogType.Log, LogType.Exception, true)]
    // filter Warning
    [InlineData(LogType.Warning, LogType.Log, false)]
    [InlineData(LogType.Warning, LogType.Warning, true)]
    [InlineData(LogType.Warning, LogType.Assert, true)]
    [InlineData(LogType.Warning, LogType.Error, true)]
    [InlineData(LogType.Warning, LogType.Exception, true)]
    // filter Assert
    [InlineData(LogType.Assert, LogType.Log, false)]
    [InlineData(LogType.Assert, LogType.Warning, false)]
    [InlineData(LogType.Assert, LogType.Assert, true)]
    [InlineData(LogType.Assert, LogType.Error, true)]
    [InlineData(LogType.Assert, LogType.Exception, true)]
    // filter Error: only errors and exceptions
    [InlineData(LogType.Error, LogType.Log, false)]
    [InlineData(LogType.Error, LogType.Warning, false)]
    [InlineData(LogType.Error, LogType.Assert, false)]
    [InlineData(LogType.Error, LogType.Error, true)]
    [InlineData(LogType.Error, LogType.Exception, true)]
    // filter Exception ranks with Error
    [InlineData(LogType.Exception, LogType.Log, false)]
    [InlineData(LogType.Exception, LogType.Warning, false)]
    [InlineData(LogType.Exception, LogType.Assert, false)]
    [InlineData(LogType.Exception, LogType.Error, true)]
    [InlineData(LogType.Exception, LogType.Exception, true)]
    public void Filter_lets_through_only_types_at_least_as_severe(LogType filter, LogType type, bool written)
    {
        Log.FilterLogType = filter;

        Log.Write(type, "message");

        Assert.Equal(written, _capture.Messages.Count == 1);
        // IsWritten must agree with what Write did, so callers can ask it before building a costly
        // message.
        Assert.Equal(written, Log.IsWritten(type));
    }

    [Fact]
    public void Helpers_log_with_their_type_and_text()
    {
        Log.Info("info");
        Log.Warning("warn");
        Log.Error("err");
        Log.Assert(true, "holds");
        Log.Assert(false, "broken");

        // Five calls give four entries, because an assertion that holds logs nothing. The
        // comparison also fixes the order.
        Assert.Equal(
            [(LogType.Log, "info"), (LogType.Warning, "warn"), (LogType.Error, "err"), (LogType.Assert, "broken")],
            _capture.Messages);
    }

    [Fact]
    public void Exception_carries_context_type_and_message()
    {
        Log.Exception(new InvalidOperationException("pool is empty"), "Spawning bullet");
        Log.Exception(new ArgumentException("bad"));

        var texts = _capture.Of(LogType.Exception);
        Assert.Equal(2, texts.Count);
        // Only the start is compared, which leaves whatever follows the message, such as a stack
        // trace, free to vary. Without a context the text begins directly with the exception's
        // type.
        Assert.StartsWith("Spawning bullet: System.InvalidOperationException: pool is empty", texts[0]);
        Assert.StartsWith("System.ArgumentException: bad", texts[1]);
    }

    [Fact]
    public void Disabled_log_writes_nothing()
    {
        // Covers Exception as well as Error, so even the most severe types do not get past the
        // switch.
        Log.Enabled = false;

        Log.Error("hidden");
        Log.Exception(new Exception("hidden"));

        Assert.Empty(_capture.Messages);
    }

    [Fact]
    public void A_throwing_handler_neither_reaches_the_caller_nor_stops_other_handlers()
    {
        var seen = new List<string>();
        Action<LogType, string> bad = (_, _) => throw new InvalidOperationException("console broke");
        Action<LogType, string> good = (_, text) => seen.Add(text);
        // The throwing handler is subscribed ahead of the good one on purpose: a plain multicast
        // call would stop at its exception and never reach the second.
        Log.MessageLogged += bad;
        Log.MessageLogged += good;
        try
        {
            Log.Error("still delivered");
        }
        finally
        {
            // The event outlives the test, so a handler left subscribed would go on receiving
            // messages from later tests.
            Log.MessageLogged -= bad;
            Log.MessageLogged -= good;
        }

        Assert.Equal(["still delivered"], seen);
    }

    [Fact]
    public void A_handler_that_logs_does_not_recurse()
    {
        int calls = 0;
        // Logs from inside the handler. If that inner message were raised as well, the handler
        // would call itself without end.
        Action<LogType, string> echo = (_, text) => { calls++; Log.Info("echo of " + text); };
        Log.MessageLogged += echo;
        try
        {
            Log.Info("first");
        }
        finally
        {
            Log.MessageLogged -= echo;
        }

        Assert.Equal(1, calls);
        // The inner message is withheld from the capture too, not just from the handler that sent
        // it.
        Assert.Equal(["first"], _capture.Of(LogType.Log));
    }
}
