using System.Diagnostics;
using Chunkshot.Game.Debug.Targets;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// The real app in its own process on the run's screen, with a fresh data folder, the default settings and
/// the on-screen targets file asked for; what it prints goes to app.log beside the data folder.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StreamWriter _log;

    public string DataDir { get; }
    public string LogPath { get; }
    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;
    public string TargetsPath => Path.Combine(DataDir, TargetsReport.FileName);

    private GameProcess(Process process, StreamWriter log, string dataDir, string logPath)
    {
        _process = process;
        _log = log;
        DataDir = dataDir;
        LogPath = logPath;
    }

    public static GameProcess Start(string display, string folder)
    {
        var dataDir = Path.Combine(folder, "data");
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        var logPath = Path.Combine(folder, "app.log");
        var start = new ProcessStartInfo(ReleaseApp.DotnetHost) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = ReleaseApp.ChunkRepo };
        foreach (var a in new[] { ReleaseApp.Dll, "--data-dir", dataDir, TargetsReport.Option }) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var log = new StreamWriter(logPath) { AutoFlush = true };
        var process = Process.Start(start) ?? throw new InvalidOperationException("the app did not start");
        process.OutputDataReceived += (_, e) => Write(log, e.Data);
        process.ErrorDataReceived += (_, e) => Write(log, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new GameProcess(process, log, dataDir, logPath);
    }

    private static void Write(StreamWriter log, string? line)
    {
        if (line == null) return;
        lock (log) log.WriteLine(line);
    }

    /// <summary>The app's last log lines, without the sound library's complaints about a machine with no sound card.</summary>
    public string LogTail(int lines) =>
        string.Join('\n', new GrowingFile(LogPath).NewLines().Where(l => !l.StartsWith("ALSA lib", StringComparison.Ordinal)).TakeLast(lines));

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(5000);
        _process.Dispose();
        lock (_log) _log.Dispose();
    }
}
