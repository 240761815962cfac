using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Chunkshot.Bench;

/// <summary>
/// The run-time's sampled allocation events (one about every 100 KB) counted by allocated type: which types
/// the per-frame garbage is made of. ALLOCTYPES=1 turns it on for the classic benchmark.
/// </summary>
internal sealed class AllocationTypes : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly ConcurrentDictionary<string, long> _bytes = new();
    private volatile bool _counting;

    public void Start() => _counting = true;

    public void Stop() => _counting = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_counting || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick") || e.Payload == null) return;
        int at = e.PayloadNames!.IndexOf("TypeName");
        int amount = e.PayloadNames.IndexOf("AllocationAmount64");
        if (at < 0) return;
        var name = e.Payload[at] as string ?? "?";
        long bytes = amount >= 0 ? Convert.ToInt64(e.Payload[amount]) : 100_000;
        _bytes.AddOrUpdate(name, bytes, (_, b) => b + bytes);
    }

    public void Print(int top = 40)
    {
        Console.WriteLine("sampled allocation by type (KB):");
        foreach (var (name, bytes) in _bytes.OrderByDescending(p => p.Value).Take(top)) Console.WriteLine($"  {bytes / 1024,8} {name}");
    }
}
