using System.Diagnostics;
using Chunkshot.Game.Tests.Chunks;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// The app as the README runs it: the Release build of src/App, brought up to date once per test run with
/// `dotnet build src/App -c Release` (quick when it is current).
/// </summary>
internal static class ReleaseApp
{
    private static readonly Lazy<string> Built = new(Build);

    /// <summary>The path of the built Chunkshot.dll.</summary>
    public static string Dll => Built.Value;

    private static string Build()
    {
        var start = new ProcessStartInfo(DotnetHost) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = ChunkRepo };
        foreach (var a in new[] { "build", "src/App", "-c", "Release", "--nologo", "-v", "q", "-nodeReuse:false" }) start.ArgumentList.Add(a);
        // The test runner's own build settings would steer the child build; no build nodes are left behind.
        foreach (var key in start.Environment.Keys.Where(k => k.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase)).ToList()) start.Environment.Remove(key);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet build did not start");
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"dotnet build src/App -c Release failed:\n{stdout}\n{stderr.Result}");
        var dll = Directory.GetFiles(Path.Combine(ChunkRepo, "src", "App", "bin", "Release"), "Chunkshot.dll", SearchOption.AllDirectories).FirstOrDefault();
        return dll ?? throw new FileNotFoundException("the Release build left no Chunkshot.dll under src/App/bin/Release");
    }

    public static string DotnetHost => Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";

    public static string ChunkRepo => ChunkCorpus.RepoRoot;
}
