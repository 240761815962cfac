namespace Chunkshot.Bench;

/// <summary>A benchmark case, found by name: `dotnet run -c Release --project bench/Bench -- NAME`.</summary>
public interface IBenchmark
{
    string Name { get; }
    string Description { get; }
    void Run(string[] args);
}
