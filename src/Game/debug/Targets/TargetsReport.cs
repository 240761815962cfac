using System.Globalization;
using System.Text.Json;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Debug.Targets;

/// <summary>
/// Asked for with "--debug-targets": after every frame whose view changed, one JSON line with what the window
/// shows a player (<see cref="TargetView"/>) is appended to "debug_targets.jsonl" in the data folder, so a
/// driver outside the process can aim real mouse clicks. Nothing is read or written unless it was asked for.
/// </summary>
public sealed class TargetsReport : IEngineSystem, IDisposable
{
    public const string Option = "--debug-targets";
    public const string FileName = "debug_targets.jsonl";

    public static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private readonly OnScreenTargets _targets = new();
    private readonly StreamWriter _writer;
    private string? _last;

    public TargetsReport(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Others read it while it grows.
        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public static string DefaultPath => Path.Combine(DataFolders.Root, FileName);

    public void OnEndFrame()
    {
        var view = JsonSerializer.Serialize(_targets.Look(), Json);
        if (view == _last) return;
        _last = view;
        // The line is a TargetLine; the view is already in its JSON form.
        _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\"frame\":{Time.FrameCount},\"seconds\":{Time.UnscaledTime:0.###},\"view\":{view}}}"));
    }

    public void OnShutdown() => Dispose();

    public void Dispose() => _writer.Dispose();
}
