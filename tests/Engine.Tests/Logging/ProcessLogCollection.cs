namespace Chunkshot.Engine.Tests.Logging;

/// <summary>Tests that change the log's process-wide switches (filter, on/off, the hostless file) run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessLogCollection
{
    public const string Name = "Process-wide log settings";
}
