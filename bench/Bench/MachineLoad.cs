namespace Chunkshot.Bench;

/// <summary>The machine's load while a benchmark ran: a busy machine stretches rendered frames the most.</summary>
public static class MachineLoad
{
    public static string Average() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
